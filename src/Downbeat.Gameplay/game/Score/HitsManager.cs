using System.Text;

/// <summary>The score service of the fight scene: the score, its multiplier and the floating beat boxes.</summary>
public sealed class HitsManager : Component
{
    private const float SmallestStep = 0.02f;
    private const float LargestStep = 0.15f;
    private const float HideDelay = 2f;

    public static HitsManager instance = null!;

    public readonly Queue<ScoreMove> hitTextQueue = [];
    public readonly StringBuilder sbm = new();
    public readonly StringBuilder sbs = new();

    public SceneObject ScoreObj = null!;
    public Text ScoreText = null!;
    public Text ScoreMultiplierText = null!;

    /// <summary>The slots of the boxes' path. They, <see cref="ResetPos"/> and the boxes share one parent.</summary>
    public Transform[] HitPos = [];

    public Transform ResetPos = null!;

    /// <summary>For each slot, the scale of a box and the alpha of its text.</summary>
    public float[] HitScale = [];

    public int minHits = 5;
    public int HitCounter;
    public int Score;
    public float ScoreMultiplier = 1f;
    public List<ScoreMove> scoreMovesList = [];

    public void ShowHit(int beatNum, float score)
    {
        // A blow already on its way lands after the end, and the end panel shows the score as the run left it.
        if (GameManager.instance is { IsRunOver: true })
            return;

        CancelCall(nameof(Hide));
        ScoreMultiplier += Rng.Between(SmallestStep, LargestStep);
        Score += (int)MathF.Ceiling(ScoreMultiplier * score);
        UpdateScore(Score);
        UpdateScoreMultiplier(ScoreMultiplier);
        ScoreObj.IsActive = true;

        if (scoreMovesList.Find(static box => !box.SceneObject.IsActive) is { } idle)
            Launch(idle, beatNum);
        UpdatePos();
    }

    public void ScoreHide(bool InstantHide)
    {
        if (InstantHide)
            Hide();
        else
            CallOnceAfter(HideDelay, Hide);
    }

    public void Hide()
    {
        ScoreObj.IsActive = false;
        ScoreMultiplier = 1f;
        HitCounter = 0;
        ScoreMultiplierText.Value = "1";
        CancelCall(nameof(Hide));
    }

    public void UpdateScore(float score) => Write(ScoreText, sbs.Clear().Append($"{score:F0}"));

    public void UpdateScoreMultiplier(float m) => Write(ScoreMultiplierText, sbm.Clear().Append($"{m:F2} X"));

    public void UpdatePos()
    {
        foreach (ScoreMove box in hitTextQueue)
            box.SetPosition();
    }

    public void RemoveBeat(int peakValue)
    {
        hitTextQueue.TryDequeue(out _);
        UpdatePos();
    }

    protected override void OnCreated() => instance = this;

    private static void Write(Text text, StringBuilder builder)
    {
        Span<char> characters = stackalloc char[builder.Length];
        builder.CopyTo(0, characters, builder.Length);
        text.Set(characters);
    }

    private void Launch(ScoreMove box, int beatNum)
    {
        LeaveQueue(box);
        if (hitTextQueue.Count > minHits)
            hitTextQueue.Dequeue();

        box.Transform.LocalPosition = ResetPos.LocalPosition;
        box.SceneObject.IsActive = true;
        box.BeatText.Value = $"BEAT {beatNum}";
        box.BoxIndex = 0;
        hitTextQueue.Enqueue(box);
    }

    // A box that hid itself is still queued; listed twice, it would jump two slots at every hit.
    private void LeaveQueue(ScoreMove box)
    {
        for (int left = hitTextQueue.Count; left > 0; left--)
        {
            ScoreMove queued = hitTextQueue.Dequeue();
            if (queued != box)
                hitTextQueue.Enqueue(queued);
        }
    }
}
