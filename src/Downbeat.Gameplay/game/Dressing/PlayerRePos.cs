/// <summary>A trigger volume under an arena that puts a fallen player back at the start point.</summary>
public sealed class PlayerRePos : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Find<PlayerEvents>() is null)
            return;

        GameManager.instance.PlayerResetPos();
        Log.Info("Player Position Reset");
    }
}
