using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

/// <summary>Gives characters their bodies.</summary>
public static class FighterModels
{
    private const float ShadowRadius = 0.3f;
    private static readonly Color TargetRim = Color.Hex(0xFFA82E);
    private static readonly HumanBodyBone[] ShadowCasters = [Hips, Head, LeftFoot, RightFoot];

    /// <summary>Scales a character to its look, and adds bones, an animator with no controller, mesh and shadow.</summary>
    /// <param name="showsThrough">Whether its outline shows through whoever stands in front of it, as the player's does.</param>
    public static FighterModel Dress(SceneObject character, FighterLook look, bool showsThrough = false)
    {
        character.Transform.LocalScale = new Vector3(look.Scale);
        Animator animator = character.Find<Animator>() ?? character.Add<Animator>();

        Material[] normal = [new() { Name = look.Name, Shading = Shading.Fighter, Rim = look.Rim, ShowsThrough = showsThrough }];
        Material[] highlighted = [new() { Name = look.Name, Shading = Shading.Fighter, Rim = TargetRim, Highlight = 0.55f }];
        var renderer = new SkinnedMeshRenderer { Mesh = look.Mesh, Materials = normal };
        animator.ModelRoot.SceneObject.Add(renderer).Bind(animator.Bones);

        var shadow = new GroundShadow { Radius = ShadowRadius * look.Scale, Casters = [.. ShadowCasters.Select(animator.Bone)] };
        shadow.Body = renderer;
        return new FighterModel(animator, renderer, normal, highlighted, character.Add(shadow));
    }
}
