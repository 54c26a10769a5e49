/*
 * Builds the level page as a wide strip with a stave of five lines and one round note per entry of
 * Melody. AddLevel creates a note with its LevelState, and Add gathers these states, in level
 * order, into a LevelSelection on the page's root. The fight button calls that selection and then
 * the stepper, which leads on to the next panel.
 */
namespace Downbeat.Content;

/// <summary>The level selection: fourteen levels, written like a melody on a stave.</summary>
public static class LevelPage
{
    private const float NoteSize = 116;
    private const float NotePitch = 168;
    private const float Margin = 110;
    private const float LineGap = 52;

    /// <summary>Each level's height on the stave, in half gaps above the middle line.</summary>
    private static readonly int[] Melody = [-3, -1, 1, -2, 0, 3, 1, -1, -3, 0, 2, -1, 1, 4];

    /// <summary>
    /// Indexed by level, so the level table needs at least as many entries as Melody; a shorter one
    /// would throw while the page is built.
    /// </summary>
    private static readonly bool[] HasBoss = [.. LevelTable.Levels().Select(round => round.isBossLevel)];

    /// <summary>
    /// The three faces are shared by all notes. They are copies made with "with", so the button
    /// looks they come from stay unchanged.
    /// </summary>
    private static readonly Box Normal = ButtonLook.Plain.Round.Face with { Outline = Theme.Purple, OutlineWidth = 3 };
    private static readonly Box Selected = ButtonLook.Primary.Round.Face with { Outline = Color.White, GlowSize = 40 };
    private static readonly Box Locked = new(Color.Hex(0x1D1547), Box.Round) { Outline = Color.Hex(0x4A3D8F), OutlineWidth = 3 };

    public static SceneObject Add(Canvas canvas, MM_AdPanel stepper)
    {
        (SceneObject root, Widget page, _) = MenuPage.Add(canvas, "Level panel", step: 4, "CHOOSE YOUR ROUND", stepper.PanelBack);
        // Fourteen notes need 220 + 116 + 13 * 168 = 2520.
        float width = 2 * Margin + NoteSize + (Melody.Length - 1) * NotePitch;
        ScrollView strip = page.AddStrip("Levels", Place.MiddleRow(20, 420), width);
        var line = new Box(Gradient.Across(Theme.Cyan.WithAlpha(0.3f), Theme.Pink.WithAlpha(0.4f)));
        for (int i = -2; i <= 2; i++)
            strip.Content.AddImage("Stave", Place.MiddleRow(i * LineGap, 2), line);

        LevelState[] levels = [.. Melody.Select((_, level) => AddLevel(strip.Content, level))];
        // Created before the button that calls it, then given that button, and attached to the
        // root once both references are in place.
        var selection = new LevelSelection { scrollRect = strip, Levels = levels };
        Button next = MenuPage.AddFightButton(page, selection.Next);
        next.Clicked += stepper.PanelOn;
        MenuPage.AddArrows(page, strip, 230, 270);
        selection.NextBtn = next.SceneObject;
        return root.Add(selection).SceneObject;
    }

    private static LevelState AddLevel(Widget strip, int level)
    {
        // A height of 4 puts the note 104 above the middle line, on the second line up; -3 puts it
        // 78 below, between two lines.
        Place place = Place.Left(Margin + level * NotePitch, -Melody[level] * LineGap / 2, NoteSize, NoteSize);
        bool stemsUp = Melody[level] <= 0;
        // As in written music, low notes have the stem rising on the right and high ones have it
        // hanging on the left. A stem starts at the note's centre and runs 120 towards the middle,
        // which keeps it within the strip. It is added before the face and so lies beneath it.
        Vector2 stem = place.Offset + (stemsUp ? new Vector2(NoteSize - 4, -60) : new Vector2(0, 60));
        strip.AddImage("Stem", Place.Left(stem.X, stem.Y, 4, 120), new Box(Color.Hex(0x4A3D8F), Box.Round));
        Image face = strip.AddImage($"Level {level + 1}", place, Normal);
        LevelState state = face.SceneObject.Add(new LevelState
        {
            LockedLevel = Locked,
            SelectedLevel = Selected,
            NormalLevel = Normal,
            LevelTitle = face.AddText("ROUND", Place.MiddleRow(-27, 20), 14, style: Theme.Caption),
            LevelNumTxt = face.AddText("", Place.MiddleRow(10, 56), 48, style: Theme.Title),
            LockedIcon = face.AddIcon(Icons.Lock, Place.Centre(0, 0, 42, 42), Theme.Muted.WithAlpha(0.65f)),
            RewardedIcon = face.AddImage("Unlock", Place.Fill, Locked with { Outline = Theme.Gold, OutlineWidth = 3 }),
            UnlockNumCol = Color.White,
            SelectedNumCol = Theme.Night,
        });
        state.RewardedIcon.AddIcon(Icons.Video, Place.Centre(0, -11, 46, 46), Theme.Gold);
        state.RewardedIcon.AddText("UNLOCK", Place.MiddleRow(25, 20), 14, Theme.Gold);
        // The overlay fills the note and is a button of its own, so while it shows, a click asks
        // for the unlock instead of selecting the level.
        state.RewardedIcon.AsButton(state.UnlockLevelRewarded, Box.Round);
        state.LevelBtn = face.AsButton(state.SelectLevel, Box.Round);
        // Stops a disabled button from dimming, leaving the face to show the level's state.
        state.LevelBtn.DisabledOpacity = 1;
        if (HasBoss[level])
        {
            face.AddImage("Boss", Place.Bottom(0, 12, 62, 24), new Box(Theme.Gold, 7))
                .AddText("BOSS", Place.Fill, 13, Theme.Night, style: Theme.Caption);
        }

        return state;
    }
}
