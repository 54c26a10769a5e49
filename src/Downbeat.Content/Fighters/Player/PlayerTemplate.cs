using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>The player's character as it gets about: body, systems hub, locomotion and feet.</summary>
public static class PlayerTemplate
{
    public static Template Player { get; } = new("Player", Build);

    private static void Build(SceneObject player)
    {
        player.Layer = Layers.Player;
        player.Tag = "Player";
        Animator animator = FighterModels.Dress(player, FighterLooks.Player, showsThrough: true).Animator;
        animator.Controller = FighterController.Create("Player");

        player.Add<CharacterMover>();
        player.Add<LocomotionInputManager>();
        player.Add<EnvironmentScanner>();
        LocomotionController locomotion = player.Add(new LocomotionController
        {
            acceleration = 20f,
            deceleration = 22f,
            rotationSpeed = 3.6f,
            longestActionFade = 0.08f,

            // Only out of a run: from a standstill the ordinary turn is quicker.
            QuickTurnThreshhold = 0.6f,

            // Wide enough to feel the edge of any step that the mover can rest on.
            groundCheckRadius = 0.28f,
            groundCheckOffset = new Vector3(0f, 0.15f, 0f),
            balanceWalkDetectionType = LocomotionController.BalanceWalkDetectionType.Tagged,
        });
        player.Add(new PlayerController { managedScripts = [locomotion] });
        player.Add(new FootIK { root = animator.ModelRoot, footOffset = Footsteps.AnkleHeight, IkEnabled = true });
        Footsteps.AddTo(animator);
    }
}
