/// <summary>A scratch pad for the arithmetic by which levels cycle through the environments.</summary>
public sealed class Test : Component
{
    private const int LevelsPerEnvironment = 5;

    public void Calculate(int n)
    {
        while (n >= LevelsPerEnvironment)
        {
            n /= LevelsPerEnvironment;
            Log.Info($"N in Loop {n}");
        }

        Log.Info($"N return {n}");
    }
}
