namespace Downbeat.Content;

/// <summary>
/// Cheers a training step that has just been passed. The next step, or the first round, begins only after a pause and a
/// fade, which without a word read as something gone wrong.
/// </summary>
public sealed class StepPassed : Component
{
    public required SceneObject Banner { get; init; }

    public required Text Title { get; init; }

    private int _stage;

    protected override void OnStarted() => _stage = TutorialManager.Stage;

    protected override void OnFrame()
    {
        int stage = TutorialManager.Stage;
        if (stage > _stage && _stage is TutorialManager.DodgeStep or TutorialManager.AttackStep)
        {
            Title.Value = stage == TutorialManager.Done ? "Training complete!" : "Dodge mastered!";
            Banner.IsActive = true;
        }

        _stage = stage;
    }
}
