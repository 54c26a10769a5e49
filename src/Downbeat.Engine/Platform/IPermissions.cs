namespace Downbeat.Engine;

/// <summary>The permissions that a platform makes the player grant while the game runs.</summary>
public interface IPermissions
{
    /// <summary>The platform's API level, on which the names of some permissions depend.</summary>
    int ApiLevel { get; }

    bool IsGranted(string permission);

    /// <summary>Asks the player. One of the callbacks follows, with the permission's name.</summary>
    void Request(string permission, Action<string> granted, Action<string> denied, Action<string> deniedForGood);
}
