/// <summary>The number on the ad countdown: 3, 2, 1, 0, in real time.</summary>
public sealed class UpdateCounter : Component
{
    private const int FirstNumber = 3;

    public Text CounterText = null!;
    public int counter = FirstNumber;

    private readonly Wait waitForSeconds = Wait.RealSeconds(1f);

    public void OnUpdateText(int value) => CounterText.Value = $"{value}";

    protected override void OnEnabled()
    {
        // The previous countdown left the counter at 0, from which CountDown would end at once.
        OnUpdateText(counter = FirstNumber);
        Run(CountDown());
    }

    /// <summary>
    /// Shows 2, 1 and 0 after one, two and three seconds, and ends there without a further wait.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (counter > 0)
        {
            yield return waitForSeconds;
            OnUpdateText(--counter);
        }
    }
}
