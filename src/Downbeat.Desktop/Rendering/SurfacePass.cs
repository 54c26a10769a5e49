namespace Downbeat.Desktop;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePass : IDisposable
{
    private const int RowsPerBone = 3;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly SurfaceShaders _shaders = new();
    private readonly LampPicker _lamps = new();
    private readonly HashSet<ShaderProgram> _knowTheView = [];
    private readonly Vector4[] _boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * RowsPerBone];

    public void DrawSolids(in View view)
    {
        _knowTheView.Clear();
        _lamps.Rank(view.List);
        GpuState.Replace();
        foreach (DrawItem item in view.List.Solid)
        {
            GpuState.HideBacks(!item.Material.TwoSided);
            _lamps.Light(Prepare(view, item, SurfaceShaders.FeaturesOf(item, view)), view.List, item.Bounds);
            _meshes[item.Mesh].Draw(item.Range);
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
            Prepare(view, item, SurfaceShaders.FeaturesOf(item, view));
            _meshes[item.Mesh].Draw(item.Range);
        }
    }

    /// <summary>Draws only the glowing parts of the scenery, which is all that a dark floor would show of it.</summary>
    public void DrawMirrored(in View view)
    {
        _knowTheView.Clear();
        GpuState.Replace();
        GpuState.HideBacks(false);
        foreach (DrawItem item in view.List.Solid)
        {
            GpuMesh mesh = _meshes[item.Mesh];
            bool allGlows = item.Material.Glow > 0f;
            if (item.Bones is not null || item.Material.CutOut || !(allGlows || mesh.HasGlow(item.Range)))
                continue;

            Prepare(view, item, SurfaceFeatures.Mirrored | SurfaceShaders.FeaturesOf(item, view) & SurfaceFeatures.Textured);
            mesh.Draw(item.Range, onlyGlowing: !allGlows);
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void ForgetAssets()
    {
        _meshes.Dispose();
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
        program.SetLight("uFog", air.Fog);
        program.SetLight("uAmbientAbove", air.AmbientAbove);
        program.SetLight("uAmbientBelow", air.AmbientBelow);
        program.SetLight("uSunlight", air.Sunlight);
        program.SetTexture("uMirror", 1, view.Mirror?.Texture ?? 0);
    }

    private ShaderProgram Prepare(in View view, in DrawItem item, SurfaceFeatures features)
    {
        ShaderProgram program = _shaders[features];
        program.Use();
        if (_knowTheView.Add(program))
            SetView(program, view);

        SetMaterial(program, item.Material, view.List.Atmosphere);
        program.Set("uCutoff", item.Cutoff);
        if (item.Bones is null)
            program.Set("uPlacement", item.Placement);
        else
            SetBones(program, item.Bones);
        return program;
    }

    private void SetMaterial(ShaderProgram program, Material material, Atmosphere air)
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
        if (material.Texture is null)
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
}
