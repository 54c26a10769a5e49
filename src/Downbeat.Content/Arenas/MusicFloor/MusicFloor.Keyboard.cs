/*
 * Lays the floor of the stage as two facing keyboards, with the case and the lake around them.
 * Manual and Case each model one half, and AddKeyboard draws each twice, the second time turned by
 * 180 degrees. The keys themselves never move: AddPressedKeys slides glowing sheets over them in
 * step with the Groove. The tops of the white keys lie at y = 0, and the other heights are set
 * against that.
 */
namespace Downbeat.Content;

public static partial class MusicFloor
{
    private const int WhiteKeys = 14;
    /// <summary>
    /// 16.8 over 14 keys gives 1.2 each. MiddleOf turns an index into x on this grid, from -7.8 for
    /// key 0 to 7.8 for key 13, so entries in Tune must stay within 0 to 13.
    /// </summary>
    private const float KeyWidth = 2f * HalfWidth / WhiteKeys;
    private const float BlackKeyLength = 3.9f;

    /// <summary>Ivory by moonlight: a white floor would swallow the player.</summary>
    private static readonly Color Ivory = Color.Hex(0x525E98);

    /// <summary>The keys that are pressed, one to a half beat.</summary>
    private static readonly int[] Tune = [2, 4, 6, 9, 7, 6, 4, 7, 11, 9, 7, 4, 5, 8, 10, 12];

    /// <summary>Two manuals, lip to lip, in a lacquered case.</summary>
    private static void AddKeyboard(SceneObject hall, Groove groove)
    {
        var keys = new MeshBuilder();
        foreach (float yaw in (float[])[0f, 180f])
        {
            keys.At(Vector3.Zero, yaw, Manual);
            AddPressedKeys(hall.Spot("Manual", Vector3.Zero, yaw), groove, yaw == 0f ? Teal : Theme.Purple);
        }

        hall.Show("Keys", keys, new Material { Gloss = 0.55f });
        // One Case covers the far edge and one side, and its turned copy closes the other two. The
        // name is added after both, so it appears once, at the +z end.
        MeshBuilder piano = new MeshBuilder().At(Vector3.Zero, Case).At(Vector3.Zero, 180f, Case);
        hall.Show("Case", piano.Paint(Brass, glow: 2f)
            .Neon("ALLEGRO", new Vector3(0f, 0.42f, HalfDepth + 0.17f), 0.3f, 0.07f, slant: 0.2f));

        var lake = new MeshBuilder();
        // Each ring is 1.28 times as wide as the last, which gives seven, from 12 to about 52.8.
        for (float radius = 12f; radius < 60f; radius *= 1.28f)
            lake.Paint(Teal * 0.6f, glow: 0.8f).Ring(Vectors.Up * (Lake + 0.02f), Vectors.Up, radius, radius * 1.012f, sides: 64);
        groove.Pump(hall.Show("Ripples", lake, Finishes.Neon), new Vector3(0.03f, 0f, 0.03f));
        // The hole of radius 7 stays hidden, since the keys above it reach 8.4 by 7.
        hall.Show("Lake", new MeshBuilder().Paint(Midnight * 0.6f)
            .Ring(Vectors.Up * Lake, Vectors.Up, HalfDepth, 400f), Finishes.Steady);
    }

    private static float MiddleOf(int key) => (key + 0.5f) * KeyWidth - HalfWidth;

    private static void Manual(MeshBuilder mesh)
    {
        for (int key = 0; key < WhiteKeys; key++)
        {
            // Keys count from C, so 2 and 6 in each seven are E and B, which have no black key
            // after them. Key 13 is a B too, so no black key hangs over the edge.
            if (key % 7 is not (2 or 6))
            {
                // Half a key beyond the middle is the joint with the next white key. The top comes
                // to y = 0.04, so black keys barely rise from the floor.
                var middle = new Vector3(MiddleOf(key) + KeyWidth / 2f, -0.03f, HalfDepth - BlackKeyLength / 2f);
                mesh.Paint(Lacquer * 0.5f, Lacquer)
                    .Box(middle, new Vector3(KeyWidth * 0.6f, 0.14f, BlackKeyLength), bevel: 0.04f);
            }

            mesh.Paint(Ivory * 0.4f, Ivory * (key % 2 == 0 ? 1f : 0.96f))
                .Box(new Vector3(MiddleOf(key), -0.2f, HalfDepth / 2f + 0.02f),
                    new Vector3(KeyWidth - 0.05f, 0.4f, HalfDepth - 0.04f), bevel: 0.05f);
        }
    }

    private static void Case(MeshBuilder mesh) => mesh
        .Paint(Felt, glow: 0.9f).Block(new(-HalfWidth, 0f, HalfDepth), new(HalfWidth, 0.12f, HalfDepth + 0.2f))
        .Paint(Lacquer * 0.6f, Lacquer * 1.6f)
        .Block(new(-HalfWidth - 0.9f, Lake, HalfDepth + 0.2f), new(HalfWidth + 0.9f, 0.72f, HalfDepth + 0.9f), bevel: 0.08f)
        .Block(new(HalfWidth, Lake, -HalfDepth - 0.2f), new(HalfWidth + 0.9f, 0.6f, HalfDepth + 0.2f), bevel: 0.08f)
        .Paint(Brass, glow: 1.8f)
        .NeonLine(0.035f, new(-HalfWidth, 0.72f, HalfDepth + 0.2f), new(HalfWidth, 0.72f, HalfDepth + 0.2f))
        .NeonLine(0.035f, new(HalfWidth, 0.6f, HalfDepth + 0.2f), new(HalfWidth, 0.6f, -HalfDepth - 0.2f));

    private static void AddPressedKeys(SceneObject manual, Groove groove, Color color)
    {
        const int Fingers = 3;
        for (int finger = 0; finger < Fingers; finger++)
        {
            var glow = new Material { Shading = Shading.Additive };
            // At 0.012 the sheet clears the white keys but stays below the tops of the black ones.
            // It is modelled at x = 0 because the callback sets the whole local position.
            MeshBuilder shape = new MeshBuilder().Paint(color.WithAlpha(0.4f))
                .Floor(new Vector3(0f, 0.012f, HalfDepth / 2f), new Vector2(KeyWidth - 0.12f, HalfDepth - 0.14f));
            Transform key = manual.Show("Pressed key", shape, glow).Transform;
            // A for loop has one variable for all its rounds, so without this copy the callbacks
            // would all see its final value, 3.
            int age = finger;
            groove.Each(() =>
            {
                float steps = 2f * groove.Beats;
                // Each finger shows the step that lies its age behind the current one. At beat
                // 1.25, steps is 2.5, so the fingers light Tune[2], Tune[1] and Tune[0], keys 6, 4
                // and 2. Wrap keeps the index in range when steps is less than age.
                key.LocalPosition = Vectors.Right * MiddleOf(Tune[(int)Scalar.Wrap(steps - age, Tune.Length)]);
                // At that moment the strengths are 0.83, 0.5 and 0.17. When a step ends, the next
                // finger takes over the key at the strength the last one left, so the fade runs on
                // without a jump, and the oldest reaches 0 before it moves.
                glow.Color = Color.White * (1f - (age + Scalar.Wrap(steps, 1f)) / Fingers);
            });
        }
    }
}
