namespace Zelk_ThirdPerson;

/// <summary>What the scanner found: an obstacle ahead, its top, and the last point of that top before a drop.</summary>
public struct ObstacleHitData
{
    public bool forwardHitFound;
    public bool heightHitFound;
    public bool ledgeHitFound;
    public HitRecord forwardHit;
    public HitRecord heightHit;
    public HitRecord ledgeHit;
    public bool hasSpaceToVault;
    public bool hasSpace;
}
