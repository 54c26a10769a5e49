namespace Zelk_ThirdPerson;

/// <summary>The values of an enumeration that an editor would not offer for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInInspectorEnumAttribute(params int[] hiddenValues) : Attribute
{
    public IReadOnlyList<int> HiddenValues { get; } = hiddenValues;
}
