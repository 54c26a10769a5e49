public sealed partial class GameManager
{
    private const float ClearAwayDelay = 1.5f;

    // Set from the song mode's first wave on.
    private SongEndWatch? _songEnd;

    /// <summary>Ends the song mode's run: the track is over.</summary>
    public void LevelCompleteAnother()
    {
        // Also after a death: the track goes round again, and the countdown would start over beside the fail panel.
        FailNow = true;
        if (IsRunOver)
            return;

        EndRun();
        UiManager_Ref.ShowEndPanel(UiManager_Ref.LevelCompletePanel);
        CallAfter(ClearAwayDelay, DestroyThem);
    }

    /// <summary>Halts the level where it stands: nobody strikes or spawns, and it can no longer be completed.</summary>
    public void HaltLevel()
    {
        LevelStart = false;
        EnemySpawner_Ref.IsLevelOpen = false;
    }

    /// <summary>Halts the level for good and drops every step of the loop that is still to come.</summary>
    public void EndRun()
    {
        if (IsRunOver)
            return;

        IsRunOver = true;
        HaltLevel();
        CancelCall();
        UiManager_Ref.WithdrawControls();
    }

    protected override void OnFrame()
    {
        if (_songEnd?.HasEnded(BeatDetectionAnalyzer.audioSource) == true)
            LevelCompleteAnother();
    }
}
