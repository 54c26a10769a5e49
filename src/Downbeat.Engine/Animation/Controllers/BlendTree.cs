namespace Downbeat.Engine;

/// <summary>What a state plays: one clip, or other trees blended by where parameters lie among their points.</summary>
public sealed class BlendTree
{
    private readonly AnimationClip? _clip;
    private readonly float _speed;
    private readonly string[] _axes = [];
    private readonly ParameterId _x;
    private readonly ParameterId? _y;
    private readonly (Vector2 Point, BlendTree Tree)[] _branches = [];

    private BlendTree(AnimationClip clip, float speed) => (_clip, _speed) = (clip, speed);

    private BlendTree(string[] axes, IEnumerable<(Vector2, BlendTree)> branches)
    {
        (_axes, _x, _branches) = (axes, axes[0], [.. branches]);
        if (axes.Length > 1)
            _y = axes[1];
    }

    internal IEnumerable<string> ParameterNames => _axes.Concat(_branches.SelectMany(branch => branch.Tree.ParameterNames));

    public static implicit operator BlendTree(AnimationClip clip) => Of(clip);

    public static BlendTree Of(AnimationClip clip, float speed = 1f) => new(clip, speed);

    /// <summary>Blends the two neighbours of a parameter's value.</summary>
    public static BlendTree Along(string parameter, params (float At, BlendTree Tree)[] branches) =>
        new([parameter], branches.Select(branch => (new Vector2(branch.At, 0f), branch.Tree)));

    /// <summary>Blends the points of a plane that surround the values of two parameters.</summary>
    public static BlendTree Across(string x, string y, params (float X, float Y, BlendTree Tree)[] branches) =>
        new([x, y], branches.Select(branch => (new Vector2(branch.X, branch.Y), branch.Tree)));

    /// <summary>Lists the clips that have a share in the blend, with weights that add up to the given one.</summary>
    internal void Collect(AnimatorController controller, AnimatorParameterSet parameters, float weight, List<WeightedClip> into)
    {
        if (_clip is not null)
        {
            into.Add(new WeightedClip(controller.ClipFor(_clip), _speed, weight));
            return;
        }

        var at = new Vector2(parameters[_x], _y is { } y ? parameters[y] : 0f);
        Span<float> influences = stackalloc float[_branches.Length];
        float total = 0f;
        for (int i = 0; i < _branches.Length; i++)
            total += influences[i] = InfluenceOf(_branches[i].Point, at);

        for (int i = 0; i < _branches.Length; i++)
        {
            if (influences[i] > 0f)
                _branches[i].Tree.Collect(controller, parameters, weight * influences[i] / total, into);
        }
    }

    /// <summary>A point's influence falls from 1 at itself to 0 level with any other point.</summary>
    private float InfluenceOf(Vector2 point, Vector2 at)
    {
        float influence = 1f;
        foreach ((Vector2 other, _) in _branches)
        {
            Vector2 towards = other - point;
            if (!towards.IsZero())
                influence = MathF.Min(influence, 1f - Vector2.Dot(at - point, towards) / towards.LengthSquared());
        }

        return MathF.Max(influence, 0f);
    }
}
