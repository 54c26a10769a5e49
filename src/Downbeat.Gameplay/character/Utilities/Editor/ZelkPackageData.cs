namespace Zelk_ThirdPerson;

/// <summary>The companion packages that an editor would list.</summary>
public sealed class ZelkPackageData : Asset
{
    public List<ZelkPackageInfo> packages = [];
}
