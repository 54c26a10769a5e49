/*
 * Builds the instruments that stand round the keyboard: an organ with a record, a level meter and
 * a rhythm section. Each method models its parts about their own origins, shows them under the
 * scene object it is given, and hands the moving ones to the shared Groove, which animates them to
 * the music. Parts that move separately therefore need separate meshes and objects, while parts
 * that move together share one. Fronts face -z, so details are laid at slightly smaller z than the
 * surface behind them.
 */
namespace Downbeat.Content;

public static partial class MusicFloor
{
    /// <summary>
    /// Pipe heights fall by 0.36 per step, and the mouth cut into each pipe reaches up to 2.05. The
    /// ninth pipe is still 2.72 tall, but an eleventh would be 2.0 and end below its own mouth.
    /// </summary>
    private const int PipesPerSide = 9;
    private const int PipeRanks = 3;

    /// <summary>A spinning record between two wings of organ pipes, which leap in turn.</summary>
    private static void AddOrgan(SceneObject organ, Groove groove)
    {
        for (int rank = 0; rank < PipeRanks; rank++)
        {
            var pipes = new MeshBuilder();
            // Takes every third pipe into one mesh, so rank 0 holds pipes 0, 3 and 6 of both wings
            // and neighbours never share a rank. The wings curve forward with the square of i:
            // pipe 8 stands at x 10.18 and z -2.24.
            for (int i = rank; i < PipesPerSide; i += PipeRanks)
                pipes.Mirrored(
                    side => side.At(new Vector3(3.3f + 0.86f * i, 0f, -0.035f * i * i), at => Pipe(at, 5.6f - 0.36f * i)));
            // Three ranks on a cycle of 1.5, offset by 0, 0.5 and 1, leap one after another at
            // even gaps. Dividing by 2f matters, since whole-number division would turn 1.5 into
            // 1.
            groove.Pump(organ.Show("Pipes", pipes), new Vector3(0f, 0.14f, 0f), every: PipeRanks / 2f, offset: rank / 2f);
        }

        // The disc's front lies at z = 0 and its body extends behind it, so the grooves, label and
        // lettering can sit 0.01 to 0.05 in front without sharing its plane. It is centred on the
        // origin so that Spin turns it about its own middle.
        MeshBuilder record = new MeshBuilder().Paint(Color.Hex(0x0A0C22))
            .Cylinder(Vector3.Zero, Vectors.Forward * 0.1f, 2.6f, sides: 40);
        Vector3 face = -Vectors.Forward;
        // Gives five grooves, at 1.2, 1.5, 1.8, 2.1 and 2.4, the first of them clear of the
        // label's 0.95.
        for (float radius = 1.2f; radius < 2.5f; radius += 0.3f)
            record.Paint(Midnight * 1.6f, glow: 0.6f).Ring(face * 0.01f, face, radius, radius + 0.06f, sides: 40);
        record.Paint(Teal, glow: 2.4f).Torus(Vector3.Zero, face, 2.62f, 0.05f, sides: 48, tubeSides: 4)
            .Paint(Felt, glow: 1f).Disc(face * 0.01f, face, 0.95f)
            .Paint(Brass, glow: 2f).Neon("SIDE A", new Vector3(0f, 0.36f, -0.05f), 0.28f, weight: 0.08f)
            .Neon("45", new Vector3(0f, -0.42f, -0.05f), 0.36f, weight: 0.08f).Disc(face * 0.03f, face, 0.1f);
        groove.Spin(organ.Show("Record", record, position: Vectors.Up * 2.9f), face, beatsPerTurn: 8f);
        foreach (float side in Sides)
            organ.AddChild("Footlight", new Vector3(side * 5.5f, 2f, -3f))
                .Add(new Light { Color = Brass, Range = 6.5f, Intensity = 2f });
        ClubProps.ConfettiOnDrops(organ, groove, new Vector3(0f, 1f, -4f), apart: 5f);
    }

    /// <summary>
    /// The lathe profile pairs a radius with a height, so the height must stay above 1.3, where the
    /// foot reaches its full width.
    /// </summary>
    private static void Pipe(MeshBuilder mesh, float height) => mesh
        .Paint(Color.Hex(0x7A3020), Brass, glow: 0.1f)
        .Lathe(Vector3.Zero, Vectors.Up, [new(0.1f, 0f), new(0.36f, 1.3f), new(0.36f, height)], sides: 10)
        .Paint(Lacquer).Prism(
            new Vector3(0f, 1.5f, -0.33f), 0.1f, new(-0.2f, 0f), new(-0.2f, 0.2f), new(0f, 0.55f), new(0.2f, 0.2f), new(0.2f, 0f))
        .Paint(Teal, glow: 2.2f).Torus(Vectors.Up * height, Vectors.Up, 0.36f, 0.05f, sides: 10, tubeSides: 3);

    private static void AddEqualiser(SceneObject wall, Groove groove)
    {
        // Stands 0.05 in front of the frame's face. 22 bars at 0.8 come to 17.6 and 11 rows at
        // 0.38 to 4.18, which fit the neon outline of 18.2 by 4.9; change the counts and the pitch
        // together.
        wall.AddChild("Meter", new Vector3(0f, 0.5f, -0.25f))
            .Add(new LevelMeter(groove, bars: 22, rows: 11) { Pitch = new(0.8f, 0.38f) });
        wall.Show("Frame", new MeshBuilder()
            .Paint(Lacquer * 0.6f, Lacquer).Block(new(-9.2f, 0f, -0.2f), new(9.2f, 5f, 0.4f), bevel: 0.08f)
            .Paint(Brass, glow: 1.8f)
            .NeonLine(0.05f, new(-9.1f, 0f, -0.25f), new(-9.1f, 4.9f, -0.25f), new(9.1f, 4.9f, -0.25f), new(9.1f, 0f, -0.25f)));
    }

    /// <summary>A metronome that keeps the track's time, between drums that are struck in turn.</summary>
    private static void AddRhythmSection(SceneObject section, Groove groove)
    {
        MeshBuilder metronome = new MeshBuilder()
            .Paint(Color.Hex(0x4A1830), Color.Hex(0x9A3444))
            .Prism(Vector3.Zero, 1.6f, new(-1.8f, 0f), new(-0.55f, 5f), new(0f, 5.35f), new(0.55f, 5f), new(1.8f, 0f))
            .Paint(Lacquer)
            .Prism(new Vector3(0f, 0f, -0.8f), 0.06f, new(-1.2f, 1.4f), new(-0.38f, 4.7f), new(0.38f, 4.7f), new(1.2f, 1.4f))
            .Paint(Teal, glow: 2f);
        for (float y = 1.8f; y < 4.6f; y += 0.35f)
            metronome.Panel(new Vector3(0f, y, -0.85f), new Vector2(0.45f, 0.05f));
        section.Show("Metronome", metronome);
        // The arm rises from a pivot at the origin, so Sweep swings it about its foot. It is hung
        // at z = -1 to pass in front of the scale marks at -0.85.
        MeshBuilder arm = new MeshBuilder().Paint(Brass, glow: 2f)
            .Cylinder(Vector3.Zero, Vectors.Up * 3.7f, 0.05f, sides: 5)
            .Box(Vectors.Up * 2.6f, new Vector3(0.5f, 0.45f, 0.14f), bevel: 0.05f)
            .Sphere(Vector3.Zero, 0.18f, sides: 8);
        groove.Sweep(section.Show("Pendulum", arm, Finishes.Neon, new Vector3(0f, 1.3f, -1f)), Vectors.Forward, 30f, beats: 2f);

        foreach (float side in Sides)
        {
            // The offset is 0 on the left and 1 on the right in a cycle of 2, so the big drums
            // take alternate beats. Each drum's height equals its radius, which rests it on the
            // section's floor.
            groove.Pump(section.Show("Drum", Drum(1.7f, Felt), position: new(side * 4.2f, 1.7f, 0f), yaw: side * 12f), 0.1f, 2f,
                side / 2f + 0.5f);
            // Both small drums share an offset of 0.5 in a cycle of 1, so they strike together,
            // halfway between the big ones.
            groove.Pump(section.Show("Drum", Drum(1.15f, Theme.Blue), position: new(side * 7.4f, 1.15f, -0.8f), yaw: side * 26f),
                0.12f, 1f, 0.5f);
            MeshBuilder cymbal = new MeshBuilder().Paint(Brass, glow: 0.7f)
                .Lathe(Vector3.Zero, Vectors.Up, [new(0f, -0.02f), new(1.3f, 0f), new(0.3f, 0.16f), new(0f, 0.32f)], sides: 16);
            // The cymbal is modelled about its origin and placed at this point, so it rocks on the
            // tip of the stand that is drawn up to it.
            var top = new Vector3(side * 7f, 3.7f, 0.8f);
            section.Show("Stand", new MeshBuilder().Paint(Ivory).Cylinder(top.Flat(), top, 0.05f, sides: 5));
            groove.Sweep(section.Show("Cymbal", cymbal, position: top), Vectors.Right, 14f, beats: 2f, offset: side / 2f);
        }
    }

    private static MeshBuilder Drum(float radius, Color shell)
    {
        // Half the shell's depth, towards the audience: a radius of 1.7 gives a shell 1.36 deep.
        // Scaling this vector by 1.02 and 1.04 lifts the skin and then its glowing ring clear of
        // the shell's end.
        Vector3 front = -Vectors.Forward * radius * 0.4f;
        MeshBuilder drum = new MeshBuilder()
            .Paint(Midnight * 1.5f, Ivory, glow: 0.3f).Disc(front * 1.02f, front.Unit(), radius * 0.96f)
            .Paint(shell * 0.5f, shell).Cylinder(front, -front, radius, sides: 20)
            .Paint(shell, glow: 2.2f).Torus(front * 1.04f, Vectors.Forward, radius * 0.5f, 0.05f, sides: 20, tubeSides: 3)
            .Paint(Brass, glow: 1.2f).Torus(front, Vectors.Forward, radius, 0.07f, sides: 20, tubeSides: 4);
        // Ten lugs at 36 degrees go once round the rim. At 0.9 of the radius they are longer than
        // the shell's 0.8, so they jut out at both ends.
        for (int lug = 0; lug < 10; lug++)
            drum.At(Vector3.Zero, Rotations.About(Vectors.Forward, 36f * lug),
                at => at.Box(Vectors.Up * radius, new(0.1f, 0.16f, radius * 0.9f)));
        return drum;
    }
}
