using Zelk_ThirdPerson;

namespace Downbeat.Content;

public static partial class PracticeYard
{
    private static readonly (string Action, string Label)[] MoveButtons =
        [("Drop", "Drop  (E)"), ("SprintKey", "Sprint  (Shift)"), ("MoveType", "Walk  (Tab)")];

    /// <summary>The fight's stick and camera area, with buttons for the moves that only the yard needs.</summary>
    private static void AddControls(SceneObject player)
    {
        Canvas canvas = Kit.Canvas("Controls");
        Hud.AddCameraArea(canvas, player);
        MoveCorner.Add(canvas.AddGroup("Move"));
        for (int i = 0; i < MoveButtons.Length; i++)
        {
            Button button = canvas.AddButton(MoveButtons[i].Label, Place.BottomRight(-24, -24 - 68 * i, 210, 56), onClick: null);
            button.SceneObject.Add(new OnScreenButton { Action = MoveButtons[i].Action });
        }
    }
}
