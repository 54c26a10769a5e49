namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    private readonly Dictionary<string, object> savedParameters = [];

    /// <summary>Fades to another controller. Everything stacked before the call leaves with the old one.</summary>
    public IEnumerator<Wait> CrosseFadeOverrideController(
        AnimatorController? overrideController, float transitionTime = UsualFade)
    {
        if (overrideController is null || animator is null)
            yield break;

        // Restoring any later would undo what the fighter's brain sets in the meantime.
        bool fades = transitionTime > 0f;
        if (fades)
            SaveAnimatorParameters();
        animator.Controller = overrideController;
        if (fades)
            RestoreAnimatorParameters();

        var node = new MixerNode(second: CreateControllerOutput());
        Push(node);
        if (fades)
        {
            yield return Wait.NextFrame;
            yield return Wait.For(FadeIn(node, transitionTime));
        }

        MakeBottom(node);
    }

    public void SaveAnimatorParameters()
    {
        if (animator is null)
            return;

        foreach ((string name, ParameterKind kind) in animator.Parameters.Declared)
        {
            if (animator.Parameters.IsDrivenByCurve(name))
                continue;

            savedParameters[name] = kind switch
            {
                ParameterKind.Float => animator.GetFloat(name),
                ParameterKind.Int => animator.GetInt(name),
                _ => animator.GetBool(name),
            };
        }
    }

    public void RestoreAnimatorParameters()
    {
        foreach ((string name, object value) in savedParameters)
        {
            if (value is float number)
                animator?.SetFloat(name, number);
            else if (value is int whole)
                animator?.SetInt(name, whole);
            else
                animator?.SetBool(name, value is true);
        }
    }

    /// <summary>Clips that began during the fade stay: a fighter killed in it must not stand up again.</summary>
    private void MakeBottom(MixerNode node)
    {
        // A later, quicker swap may have taken this one away already.
        if (IndexOf(node) < 0)
            return;

        _bottom = node.Second;
        for (int index = IndexOf(node); index >= 0; index--)
            SpliceOut(_stack[index].Node);
    }
}
