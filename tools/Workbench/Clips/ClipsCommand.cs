/*
 * Poses sixteen figures on one sheet and saves a PNG of it for each wanted clip. Run has
 * BuildSheet make the sheet once, then samples eight moments of a clip, copies them onto the
 * figures with Show and runs the world briefly before saving. Figures 0 to 7 are the upper row,
 * seen from the front, and 8 to 15 the lower, seen from the side; i % Moments gives the column in
 * both.
 */
using Downbeat.Content;
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>
/// Draws a contact sheet of every animation clip, or of those named: eight moments, from the front and the side.
/// </summary>
public static class ClipsCommand
{
    private const int Moments = 8;
    private const float CellWidth = 2f;
    private const float CellHeight = 2.5f;
    private const int PixelsPerMetre = 120;

    /// <summary>From this far off, every cell is seen from nearly the same angle.</summary>
    private const float CameraDistance = 60f;

    public static void Run(Bench bench)
    {
        if (bench.Words.Count == 0)
            throw new UsageException("Usage: clips DIR [CLIP...]");

        string folder = Directory.CreateDirectory(bench.Words[0]).FullName;
        // Eight cells of 2 m across and two of 2.5 m down, at 120 pixels to the metre, make 1920
        // by 600.
        using var screen =
            new Screen(Window.ForTools((int)(Moments * CellWidth * PixelsPerMetre), (int)(2 * CellHeight * PixelsPerMetre)));
        World world = bench.NewWorld();
        screen.Fit(world);
        Animator[] figures = BuildSheet(world);

        var pose = new Pose();
        foreach ((AnimationClip clip, float? contact) in ClipLibrary.All)
        {
            if (bench.Words.Count > 1 && !bench.Words.Skip(1).Contains(clip.Name))
                continue;

            for (int i = 0; i < figures.Length; i++)
            {
                // Each sample overwrites the one shared pose, so Show must copy it before the
                // next.
                clip.Sample(MomentOf(i % Moments, clip, contact) * clip.Length, pose);
                Show(pose, figures[i]);
            }

            screen.Save(world.Run(0.02f), Path.Combine(folder, clip.Name + ".png"));
            Bench.Print("clip", clip.Name);
        }
    }

    /// <summary>Evenly spaced, except that the moment nearest to a blow's contact is the contact itself.</summary>
    private static float MomentOf(int column, AnimationClip clip, float? contact)
    {
        // A loop's end is its start, so its columns stop at 7/8, while another clip's reach 1.
        // With a contact at 0.4 and 7 steps, 2.8 rounds to 3, and column 3 shows 0.4 instead of
        // 0.429.
        float steps = clip.IsLooping ? Moments : Moments - 1;
        return contact is { } time && MathF.Round(time * steps) == column ? time : column / steps;
    }

    private static Animator[] BuildSheet(World world)
    {
        var backdrop = Color.Hex(0x3B3568);
        var sheet = new SceneObject("Sheet");
        var air = new Atmosphere { SkyTop = backdrop, Horizon = backdrop, Fog = backdrop, FogDistance = 1e4f };
        sheet.Add(new Sky { Atmosphere = air });
        MeshBuilder floors = new MeshBuilder().Paint(Color.Hex(0x9B4DFF), glow: 0.6f);
        var figures = new Animator[2 * Moments];
        for (int i = 0; i < figures.Length; i++)
        {
            bool isFront = i < Moments;
            var place = new Vector3((i % Moments - (Moments - 1) / 2f) * CellWidth, isFront ? CellHeight : 0f, 0f);
            SceneObject figure = sheet.AddChild("Figure", place - Vectors.Right * (isFront ? 0f : 0.15f));
            FighterModel model = FighterModels.Dress(figure, FighterLooks.Player);
            // Left on, the animator could overwrite the bones that Show sets.
            model.Animator.IsEnabled = false;
            figure.Find<GroundShadow>()?.Remove();
            figure.Transform.Rotation = Rotations.Yaw(isFront ? 180f : 90f);
            floors.Box(place + Vectors.Down * 0.01f, new Vector3(CellWidth * 0.9f, 0.02f, 0.02f));
            figures[i] = model.Animator;
        }

        sheet.Add(new MeshRenderer { Mesh = floors.Build() });
        var middle = new Vector3(0f, CellHeight - 0.12f, 0f);
        // Half the picture's height is one row: 2 × atan(2.5 / 60) is about 4.8 degrees, which
        // takes in 5 m at the figures' distance.
        float fieldOfView = 2f * MathF.Atan(CellHeight / CameraDistance) * Scalar.RadiansToDegrees;
        world.Film(middle - Vectors.Forward * CameraDistance, middle, fieldOfView);
        return figures;
    }

    private static void Show(Pose pose, Animator figure)
    {
        // Only the hips are moved; the other bones keep their offsets and just turn.
        figure.Bone(HumanBodyBone.Hips).LocalPosition = pose.HipsPosition;
        for (int bone = 0; bone < Skeleton.BoneCount; bone++)
            figure.Bones[bone].LocalRotation = pose.Rotations[bone];
    }
}
