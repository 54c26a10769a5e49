/// <summary>
/// Tells two modes apart; Test, being zero, is the default.
/// </summary>
public enum AdMode
{
    Test = 0,
    Production = 1,
}
