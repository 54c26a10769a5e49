/// <summary>The clicks of the menus.</summary>
public enum UISoundType
{
    None = 0,
    Play = 1,
    Select = 2,
    Back = 3,
    Yes = 4,
    No = 5,
    Exit = 6,
}
