internal static class Tempo
{
    public static bool IsUsable(float bpm) => float.IsFinite(bpm) && bpm > 0f;

    /// <summary>Brings a tempo into a range by octaves.</summary>
    public static float Fold(float bpm, float lowest, float highest)
    {
        if (!IsUsable(bpm))
            return 0f;

        while (bpm < lowest)
            bpm *= 2f;

        while (bpm > highest)
            bpm /= 2f;

        return bpm;
    }
}
