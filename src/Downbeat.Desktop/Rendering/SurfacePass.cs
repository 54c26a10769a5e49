namespace Downbeat.Desktop;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePass : IDisposable
{
    private const int RowsPerBone = 3;
    private const int TrianglesPerFill = 4000;

    /// <summary>
    /// Up to this many pixels, a picture waits on the setting up of its triangles, so the driver is handed them in parts
    /// and fills in each while the rest are set up. A larger picture waits on the filling in, and each hand-over costs it
    /// more than the overlap gains: at full size, a fight drew a millisecond quicker without them.
    /// </summary>
    private const float LargestFilledInParts = 300_000f;

    /// <summary>
    /// The mirror image leaves out what is nearer the mirror than this, as the glass tiles of a floor that is itself the
    /// mirror; the shader cuts there too.
    /// </summary>
    private const float NearestMirrored = 0.15f;

    /// <summary>
    /// Below this height in the picture, of the box about a mesh, its finer curves are lost and its fewer triangles will
    /// do. The fight's camera keeps the player below it, and close-ups, which come in with a cut, above it, so that no
    /// one is seen to change as the fight moves about.
    /// </summary>
    private const float LowDetailPixels = 420f;

    private readonly GpuCache<Mesh, GpuMesh> _solids = new(mesh => new GpuMesh(mesh, isSolid: true));
    private readonly GpuCache<Mesh, GpuMesh> _veils = new(mesh => new GpuMesh(mesh, isSolid: false));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly SurfaceShaders _shaders = new();
    private readonly LampPicker _lamps = new();
    private readonly HashSet<ShaderProgram> _knowTheView = [];
    private readonly List<(int Start, int Count)> _runs = [];
    private readonly Vector4[] _boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * RowsPerBone];
    private int _waitingTriangles;

    /// <summary>How many of the last picture's were in view, leaving out the floor's mirror image.</summary>
    public int Triangles { get; private set; }

    public void DrawSolids(in View view)
    {
        Triangles = 0;
        _knowTheView.Clear();
        _lamps.Rank(view.List);
        GpuState.Replace();

        // Small triangles are shaded at their corners and cheap to fill; large ones are lit at each pixel. The small ones
        // of fighters and props hide much of the floors and walls, so they go first, and no pixel that they hide is lit.
        bool fillsInParts = view.Size.X * view.Size.Y <= LargestFilledInParts;
        foreach (DrawItem item in view.List.Solid)
        {
            SurfaceFeatures features = SurfaceShaders.FeaturesOf(item, view);
            if (!IsSolid(item, ref features, out Share share))
                continue;

            DrawSolid(view, item, SurfaceShaders.ForFineTriangles(features), isFine: true, share);
            if (fillsInParts && _waitingTriangles > TrianglesPerFill)
                StartFilling();
        }

        StartFilling();
        foreach (DrawItem item in view.List.Solid)
        {
            SurfaceFeatures features = SurfaceShaders.FeaturesOf(item, view);
            if (IsSolid(item, ref features, out Share share))
                DrawSolid(view, item, features, isFine: false, share);
        }

        DrawShownThrough(view);
    }

    /// <summary>
    /// Lays what is thinned near the lens over the finished scene, each surface first as depth alone, so that only its
    /// nearest side shows and the veil has no folds in it. Of scenery, only the parts near the lens are veils: the rest was
    /// drawn with the solids, and glows as they do.
    /// </summary>
    public void DrawVeiled(in View view)
    {
        foreach (DrawItem item in view.List.Solid)
        {
            SurfaceFeatures features = SurfaceShaders.FeaturesOf(item, view);
            if (item.Material.ShowsThrough || !features.HasFlag(SurfaceFeatures.Faded))
                continue;

            Share share = features.HasFlag(SurfaceFeatures.NearLens) ? Share.NearLens : Share.All;
            GpuState.WriteColor(false);
            GpuState.SetDepth(tests: true, writes: true);
            GpuState.Replace();
            DrawWhole(view, item, features, share);

            GpuState.WriteColor(true);
            GpuState.SetDepth(tests: true, writes: false);
            GpuState.Veil();
            DrawWhole(view, item, features, share);
        }
    }

    public void DrawSeeThrough(in View view)
    {
        GpuState.HideBacks(false);
        foreach (DrawItem item in view.List.SeeThrough)
        {
            if (item.Material.Shading == Shading.Additive)
                GpuState.Add();
            else
                GpuState.Cover(blooms: item.Material.Glow > 0f);
            GpuMesh mesh = _veils[Detailed(item, view)];
            Draw(view, item, SurfaceShaders.FeaturesOf(item, view), mesh, mesh.Parts.Coarse);
        }
    }

    /// <summary>Draws only the glowing parts of the scenery, which is all that a dark floor would show of it.</summary>
    public void DrawMirrored(in View view)
    {
        _knowTheView.Clear();
        GpuState.Replace();
        GpuState.HideBacks(false);
        float lowest = view.List.Atmosphere.MirrorHeight + NearestMirrored;
        foreach (DrawItem item in view.List.Solid)
        {
            if (item.Bones is not null || item.Material.CutOut || item.Bounds.Centre.Y + item.Bounds.Extents.Y < lowest)
                continue;

            GpuMesh mesh = _solids[item.Mesh];
            SurfaceFeatures features =
                SurfaceFeatures.Mirrored | SurfaceShaders.FeaturesOf(item, view) & (SurfaceFeatures.Textured | SurfaceFeatures.Spot);
            bool allGlows = item.Material.Glow > 0f;
            Draw(view, item, features, mesh, allGlows ? mesh.Parts.Fine : mesh.Parts.Glowing);
            if (allGlows)
                Draw(view, item, features, mesh, mesh.Parts.Coarse);
        }
    }

    public void EndFrame()
    {
        _solids.EndFrame();
        _veils.EndFrame();
        _textures.EndFrame();
    }

    public void ForgetAssets()
    {
        _solids.Dispose();
        _veils.Dispose();
        _textures.Dispose();
    }

    public void Dispose()
    {
        ForgetAssets();
        _shaders.Dispose();
    }

    private static void SetView(ShaderProgram program, in View view)
    {
        (DrawList list, Atmosphere air) = (view.List, view.List.Atmosphere);
        program.Set("uWorldToClip", view.WorldToClip);
        program.Set("uEye", list.Eye);
        program.Set("uTowardsKey", Vector3.Normalize(Vectors.Up * 0.75f - list.Right * 0.6f - list.Forward * 0.55f));
        program.Set("uTowardsSun", air.TowardsSun.Unit());
        program.Set("uMirrorHeight", air.MirrorHeight);
        program.Set("uClearOfLens", LensFade.ClearOfLens(view));
        program.SetLight("uFog", air.Fog);
        program.SetLight("uAmbientAbove", air.AmbientAbove);
        program.SetLight("uAmbientBelow", air.AmbientBelow);
        program.SetLight("uSunlight", air.Sunlight);
        program.SetTexture("uMirror", 1, view.Mirror?.Texture ?? 0);
    }

    /// <summary>
    /// Lays the outline of each surface that shows through over all the rest, then draws the surface itself, which covers
    /// its outline wherever nothing stands in front of it. What is left of the outline is what others hide. A camera that
    /// films no one in particular, as a boss's entrance does, shows no outlines.
    /// </summary>
    private void DrawShownThrough(in View view)
    {
        if (view.List.Subject is not null)
            DrawOutlines(view);

        GpuState.SetDepth(tests: true, writes: true);
        GpuState.Replace();
        foreach (DrawItem item in view.List.Solid)
        {
            if (!item.Material.ShowsThrough)
                continue;

            DrawWhole(view, item, SurfaceShaders.FeaturesOf(item, view));
        }
    }

    private void DrawWhole(in View view, in DrawItem item, SurfaceFeatures features, Share share = Share.All)
    {
        DrawSolid(view, item, features, isFine: false, share);
        DrawSolid(view, item, SurfaceShaders.ForFineTriangles(features), isFine: true, share);
    }

    /// <summary>
    /// Whether the solid pass draws some of an item, and which of its clusters: of scenery that thins near the lens, those
    /// clear of it, as the rest of the scenery is drawn. A fighter that is thinned is a veil from head to foot.
    /// </summary>
    private static bool IsSolid(in DrawItem item, ref SurfaceFeatures features, out Share share)
    {
        share = Share.All;
        if (item.Material.ShowsThrough)
            return false;
        if (!features.HasFlag(SurfaceFeatures.Faded))
            return true;
        if (!features.HasFlag(SurfaceFeatures.NearLens))
            return false;

        features &= ~(SurfaceFeatures.Faded | SurfaceFeatures.NearLens);
        share = Share.ClearOfLens;
        return true;
    }

    private void DrawOutlines(in View view)
    {
        GpuState.SetDepth(tests: false, writes: false);
        GpuState.Cover(blooms: false);
        GpuState.HideBacks(true);
        foreach (DrawItem item in view.List.Solid)
        {
            if (!item.Material.ShowsThrough)
                continue;

            GpuMesh mesh = _solids[Detailed(item, view)];
            SurfaceFeatures features = SurfaceShaders.FeaturesOf(item, view) & ~SurfaceFeatures.Faded | SurfaceFeatures.ShownThrough;
            Draw(view, item, features, mesh, mesh.Parts.Coarse);
            Draw(view, item, features, mesh, mesh.Parts.Fine);
        }
    }

    private void StartFilling()
    {
        SoftwareDriver.StartFilling();
        _waitingTriangles = 0;
    }

    private static Mesh Detailed(in DrawItem item, in View view)
    {
        if (item.Mesh.LowDetail is not { } fewer)
            return item.Mesh;

        float distance = MathF.Max(Vector3.Distance(item.Bounds.Centre, view.List.Eye), 0.1f);
        float pixels = item.Bounds.Extents.Y * view.Size.Y / (distance * view.Spread.Y);
        return pixels < LowDetailPixels ? fewer : item.Mesh;
    }

    private void DrawSolid(in View view, in DrawItem item, SurfaceFeatures features, bool isFine, Share share = Share.All)
    {
        GpuState.HideBacks(!item.Material.TwoSided);
        GpuMesh mesh = _solids[Detailed(item, view)];
        Draw(view, item, features, mesh, isFine ? mesh.Parts.Fine : mesh.Parts.Coarse, share);
    }

    /// <summary>Draws those of some clusters that are in view, neighbours in one call.</summary>
    private void Draw(
        in View view, in DrawItem item, SurfaceFeatures features, GpuMesh mesh, List<MeshParts.Cluster> clusters,
        Share share = Share.All)
    {
        _runs.Clear();
        float scale = MathF.Max(item.Placement.X.Length(), MathF.Max(item.Placement.Y.Length(), item.Placement.Z.Length()));
        float clear = share == Share.All ? 0f : LensFade.ClearOfLens(view);
        foreach ((int start, int count, Vector3 centre, float radius) in clusters)
        {
            Vector3 seenAt = Vector3.Transform(centre, item.Placement);
            if (features.HasFlag(SurfaceFeatures.Mirrored))
                seenAt.Y = 2f * view.List.Atmosphere.MirrorHeight - seenAt.Y;
            if (item.Bones is null && !view.List.Sees(seenAt, radius * scale))
                continue;
            bool isTaken = share == Share.All
                || (Vector3.Distance(seenAt, view.List.Eye) - radius * scale < clear) == (share == Share.NearLens);
            if (!isTaken)
                continue;

            if (_runs is [.., var last] && last.Start + last.Count == start)
                _runs[^1] = (last.Start, last.Count + count);
            else
                _runs.Add((start, count));
        }

        if (_runs.Count > 0)
            Prepare(view, item, features);
        foreach ((int start, int count) in _runs)
        {
            mesh.Draw(start, count);
            _waitingTriangles += count / 3;
            if (!features.HasFlag(SurfaceFeatures.Mirrored))
                Triangles += count / 3;
        }
    }

    private void Prepare(in View view, in DrawItem item, SurfaceFeatures features)
    {
        ShaderProgram program = _shaders[features];
        program.Use();
        if (_knowTheView.Add(program))
            SetView(program, view);

        SetMaterial(program, item.Material, view.List.Atmosphere, features.HasFlag(SurfaceFeatures.Textured));
        program.Set("uCutoff", item.Cutoff);
        if ((features & (SurfaceFeatures.Faded | SurfaceFeatures.NearLens)) == SurfaceFeatures.Faded)
            program.Set("uFade", LensFade.Of(item, view));
        if (item.Bones is null)
            program.Set("uPlacement", item.Placement);
        else
            SetBones(program, item.Bones);

        if ((features & (SurfaceFeatures.Lit | SurfaceFeatures.Fighter)) != 0)
        {
            bool hasFewLamps = features.HasFlag(SurfaceFeatures.FewLamps);
            _lamps.Light(program, view.List, item.Bounds, SurfaceShaders.LightsEachPixel(features), hasFewLamps);
        }
    }

    private void SetMaterial(ShaderProgram program, Material material, Atmosphere air, bool isTextured)
    {
        float swell = air.Swell(material.Pulse);
        bool isLight = material.Shading == Shading.Additive;
        program.Set("uColor", new Vector4(material.Color.Rgb, material.Color.A * (isLight ? swell : 1f)));
        program.Set("uGlow", new Vector2(material.Glow, isLight ? 1f : swell));
        program.Set("uFogReach", new Vector2(1f / (air.FogDistance * air.FogDistance), material.FogShare));
        program.Set("uGloss", material.Gloss);
        program.Set("uHighlight", material.Highlight);
        program.SetLight("uEmission", material.Emission);
        program.SetLight("uRim", material.Rim);
        if (!isTextured || material.Texture is null)
            return;

        program.Set("uTextureOffset", material.TextureOffset);
        program.SetTexture("uTexture", 0, _textures[material.Texture].Id);
    }

    private void SetBones(ShaderProgram program, Matrix4x4[] bones)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4 rows = Matrix4x4.Transpose(bones[i]);
            for (int row = 0; row < RowsPerBone; row++)
                _boneRows[i * RowsPerBone + row] = rows.GetRow(row);
        }

        program.Set("uBones", _boneRows.AsSpan(0, bones.Length * RowsPerBone));
    }

    /// <summary>Which of an item's clusters a pass draws.</summary>
    private enum Share
    {
        All,
        ClearOfLens,
        NearLens,
    }
}
