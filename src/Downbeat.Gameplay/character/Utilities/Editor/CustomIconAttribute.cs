namespace Zelk_ThirdPerson;

/// <summary>The icon that an editor would show for a type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomIconAttribute(string iconPath) : Attribute
{
    public string IconPath { get; } = iconPath;
}
