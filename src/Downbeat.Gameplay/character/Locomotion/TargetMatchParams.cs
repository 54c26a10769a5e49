namespace Zelk_ThirdPerson;

/// <summary>Where a body part should be brought during a stretch of a clip, in normalized time.</summary>
public sealed class TargetMatchParams
{
    public Vector3 pos;
    public Quaternion rot;
    public HumanBodyBone target;
    public HumanBodyBone startTarget;
    public float startTime;
    public float endTime;
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 posWeight;
}
