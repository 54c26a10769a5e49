/*
 * Holds one event argument as a tagged value: a field for each kind, and a type that says which
 * one counts. Of picks the tag from a value's run-time type, and GetValue reads back the field
 * that the tag names. A new kind needs its field and an arm in GetValue, and one in Of if it is to
 * be recognised there.
 */
namespace Zelk_ThirdPerson;

public sealed partial class AnimationEventData
{
    /// <summary>One argument of a clip event; <see cref="type"/> says which of the values is passed.</summary>
    public sealed class ParameterData
    {
        /// <summary>
        /// Must be set along with the value: filling a field without changing this leaves GetValue
        /// returning another one.
        /// </summary>
        public ParameterType type;
        public int intValue;
        public float floatValue;
        public string? stringValue;
        public bool boolValue;
        public Vector2 vector2Value;
        public Vector3 vector3Value;

        /// <summary>A scene object, or the template of one.</summary>
        public object? sceneObjectValue;

        public HumanBodyBone humanBodyBoneValue;
        public Component? componentValue;
        public Color colorValue;
        public Curve? animationCurveValue;
        public AudioClip? audioClipValue;
        public Texture? textureValue;
        public Material? materialValue;
        public Sprite? spriteValue;
        public LayerMask layerMaskValue;
        public object? _object;
        public CameraSettings? cameraSettings;
        public string? parameterName;

        /// <summary>
        /// Matches exact kinds without converting: 5 becomes Integer and 0.5f Float, while a
        /// double, a Vector3 or null falls through to Object. Such a value still comes back
        /// unchanged from GetValue, only under the general tag. Camera settings are kept by
        /// reference, so later changes to them show here too.
        /// </summary>
        public static ParameterData Of(object value) => value switch
        {
            int whole => new() { type = ParameterType.Integer, intValue = whole },
            float number => new() { type = ParameterType.Float, floatValue = number },
            string text => new() { type = ParameterType.String, stringValue = text },
            bool flag => new() { type = ParameterType.Boolean, boolValue = flag },
            SceneObject or Template => new() { type = ParameterType.SceneObject, sceneObjectValue = value },
            HumanBodyBone bone => new() { type = ParameterType.HumanBodyBone, humanBodyBoneValue = bone },
            CameraSettings settings => new() { type = ParameterType.CameraSettings, cameraSettings = settings },
            _ => new() { type = ParameterType.Object, _object = value },
        };

        /// <summary>
        /// Value types come back boxed, so the receiver must unbox to the exact type. Null can mean
        /// an unset reference or a type without an arm here.
        /// </summary>
        public object? GetValue() => type switch
        {
            ParameterType.Integer => intValue,
            ParameterType.Float => floatValue,
            ParameterType.String => stringValue,
            ParameterType.Boolean => boolValue,
            ParameterType.Vector2 => vector2Value,
            ParameterType.Vector3 => vector3Value,
            ParameterType.SceneObject => sceneObjectValue,
            ParameterType.HumanBodyBone => humanBodyBoneValue,
            ParameterType.Component => componentValue,
            ParameterType.Color => colorValue,
            ParameterType.AnimationCurve => animationCurveValue,
            ParameterType.AudioClip => audioClipValue,
            ParameterType.Texture => textureValue,
            ParameterType.Material => materialValue,
            ParameterType.Sprite => spriteValue,
            ParameterType.LayerMask => layerMaskValue,
            ParameterType.Object => _object,
            ParameterType.CameraSettings => cameraSettings,
            _ => null,
        };
    }
}
