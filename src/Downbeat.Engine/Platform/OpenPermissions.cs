/*
 * Grants each request at once, inside the call to Request, and reports an API level that passes
 * any minimum-version check.
 */
namespace Downbeat.Engine;

/// <summary>A desktop's permissions: everything is allowed.</summary>
public sealed class OpenPermissions : IPermissions
{
    public int ApiLevel => int.MaxValue;

    public bool IsGranted(string permission) => true;

    public void Request(string permission, Action<string> granted, Action<string> denied, Action<string> deniedForGood) =>
        granted(permission);
}
