public sealed partial class RhythmEventData
{
    /// <summary>One parameter of a marker; <see cref="type"/> names the field that holds its value.</summary>
    public sealed class Primitive
    {
        public const int IntegerType = 0;
        public const int FloatType = 1;
        public const int TextType = 2;
        public const int BoolType = 3;
        public const int SceneObjectType = 4;

        public int type;
        public int integer;
        public float floateger;
        public string text = "";
        public bool boolean;
        public SceneObject? gameObject;

        /// <summary>
        /// One slot for the numeric and boolean types. After a change of type, the type test in
        /// Boxed rejects the old box.
        /// </summary>
        private object? _boxed;

        /// <summary>
        /// Gives null for scene objects and for unknown types; SetValue stores the first and
        /// ignores the second.
        /// </summary>
        public static object? GetSample(int t) => t switch
        {
            IntegerType => 0,
            FloatType => 0f,
            TextType => "",
            BoolType => false,
            _ => null,
        };

        public object? GetValue() => type switch
        {
            IntegerType => Boxed(integer),
            FloatType => Boxed(floateger),
            TextType => text,
            BoolType => Boxed(boolean),
            SceneObjectType => gameObject,
            _ => null,
        };

        /// <summary>
        /// Setting the same type again keeps the value. A real change resets the new type's field,
        /// while the other fields keep what they held.
        /// </summary>
        public void SetType(int t)
        {
            if (t == type)
                return;

            // Has to come first, because SetValue picks the field by it: with the old type still
            // set, a 0f meant for a float would be unboxed as an int and throw.
            type = t;
            SetValue(GetSample(t));
        }

        /// <summary>
        /// The value must have exactly the type's own kind. Unboxing does not convert, so an int
        /// given to a FloatType parameter throws, as does null for a number or a bool; null text
        /// becomes "".
        /// </summary>
        public void SetValue(object? value)
        {
            switch (type)
            {
                case IntegerType:
                    integer = (int)value!;
                    break;
                case FloatType:
                    floateger = (float)value!;
                    break;
                case TextType:
                    text = (string?)value ?? "";
                    break;
                case BoolType:
                    boolean = (bool)value!;
                    break;
                case SceneObjectType:
                    gameObject = (SceneObject?)value;
                    break;
            }
        }

        /// <summary>
        /// A shallow copy shares the scene object and the cached box. A box is replaced, not
        /// altered, so the copies can change apart.
        /// </summary>
        public Primitive Clone() => (Primitive)MemberwiseClone();

        /// <summary>A long marker is read on every frame, so its value is boxed only when it has changed.</summary>
        private object Boxed<T>(T value) where T : struct, IEquatable<T> =>
            _boxed is T known && known.Equals(value) ? _boxed : _boxed = value;
    }
}
