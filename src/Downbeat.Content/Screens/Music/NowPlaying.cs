/*
 * Builds the card through Add, which fills the widget fields, and then redraws it each late frame
 * from the music service's song, time and tempo. Turn and swell are worked out from the playback
 * time instead of being added up frame by frame, so they follow a jump in the song and hold still
 * when that time does. While no song is loaded the card keeps what it last showed, and only the
 * Remove button is kept up to date.
 */
namespace Downbeat.Content;

/// <summary>The card beside the track list: a record that moves to the beat, with the track's title and tempo.</summary>
internal sealed class NowPlaying(TrackSelection list, Button remove) : Component
{
    private const float RecordSize = 188;
    /// <summary>
    /// One full turn takes 8 beats, which is 4 seconds at 120 BPM.
    /// </summary>
    private const float TurnsPerBeat = 1f / 8;
    private const float BeatSwell = 0.05f;
    /// <summary>
    /// The rate of an exponential fall: about 41% of the swell is left 0.1 seconds from the beat,
    /// and about 1% after half a second.
    /// </summary>
    private const float SwellDecayPerSecond = 9;

    private Widget _record = null!;
    /// <summary>
    /// Holds the sheen and the label only, so these turn while the record's two-coloured rim stays
    /// put.
    /// </summary>
    private Widget _spin = null!;
    private Text _title = null!;
    private Text _facts = null!;
    private Image _progress = null!;

    public static void Add(Widget parent, Place place, TrackSelection list, Button remove)
    {
        Image card = parent.AddImage("Now playing", place, Theme.Tile);
        NowPlaying view = card.SceneObject.Add(new NowPlaying(list, remove));
        card.AddText("NOW PLAYING", Place.TopRow(18, 22), 14, Theme.Cyan, style: Theme.Caption with { Spacing = 0.3f });
        view.AddRecord(card);
        view._title = card.AddText("", Place.TopRow(266, 34, 16), 26, style: Theme.Title);
        view._facts = card.AddText("", Place.TopRow(302, 24, 16), 17, Theme.Muted, style: Theme.Body);
        view._progress = card.AddBar("Progress", Place.BottomRow(-24, 8, 24), Theme.Cyan, Theme.Purple);
    }

    protected override void OnEnabled() => list.ScrollToSelected();

    protected override void OnLateFrame()
    {
        // Comes before the early return, so that the button follows the marked tracks even when no
        // song is loaded.
        remove.Interactable = list.removeTrackIds.Count > 0;
        if (list.BeatDetectAnalyzer is not { Curretn_audioData: { audioClip: { } clip } track } music)
            return;

        float time = music.audioSource.PlaybackTime;
        // The scale peaks at 1.05 on the beat. Abs keeps the exponent from going above zero, so a
        // playback time that falls behind the last beat can't make the record grow beyond that.
        float swell = BeatSwell * MathF.Exp(-SwellDecayPerSecond * MathF.Abs(time - music.oldBeatTime));
        _record.Transform.LocalScale = new Vector3(1 + swell);
        // At 120 BPM, 3 seconds make 6 beats, so the record stands at 6/8 of a turn.
        _spin.Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau * TurnsPerBeat * time * music.BPM / 60);
        _title.Value = track.Title;
        _progress.FillAmount = time / clip.Length;

        int seconds = (int)clip.Length;
        // Written on the stack, so that no string is formatted each frame. "Finding the beat ·
        // 99:59" takes 24 of the 32 characters; a text that didn't fit would leave the length at 0
        // and the line empty.
        Span<char> facts = stackalloc char[32];
        _ = music.IsAnalysing
            ? facts.TryWrite($"Finding the beat · {seconds / 60}:{seconds % 60:00}", out int length)
            : facts.TryWrite($"{music.BPM:0} BPM · {seconds / 60}:{seconds % 60:00}", out length);
        _facts.Set(facts[..length]);
    }

    private void AddRecord(Widget card)
    {
        var vinyl = new Box(Gradient.Down(Color.Hex(0x1B1638), Color.Hex(0x05030F)), Box.Round)
        {
            Outline = Gradient.Across(Theme.Cyan, Theme.Purple),
            Glow = Gradient.Across(Theme.Cyan.WithAlpha(0.4f), Theme.Purple.WithAlpha(0.5f)),
            GlowSize = 22,
        };
        _record = card.AddImage("Record", Place.Top(0, 58, RecordSize, RecordSize), vinyl);
        var groove = new Box(Color.Clear, Box.Round) { Outline = Color.White.WithAlpha(0.09f), OutlineWidth = 1.2f };
        // The insets 11, 19, 27, 35, 43 and 51 make six rings, the last just outside the label,
        // which starts at 56.
        for (float inset = 11; inset < 52; inset += 8)
            _record.AddImage("Groove", Place.Inset(inset), groove);

        _spin = _record.AddGroup("Spin");
        Figure sheen = new Figure().Arc(0.4f, 12, 12, 9.6f, 20, 70).Arc(0.4f, 12, 12, 7.6f, 28, 62)
            .Arc(0.4f, 12, 12, 9.6f, 200, 250).Arc(0.4f, 12, 12, 7.6f, 208, 242);
        _spin.AddIcon(sheen, Place.Fill, Color.White.WithAlpha(0.45f));
        _spin.AddImage("Label", Place.Inset(56), new Box(Gradient.Across(Theme.Pink, Theme.Purple), Box.Round))
            .AddIcon(Icons.Note, Place.Inset(20));
    }
}
