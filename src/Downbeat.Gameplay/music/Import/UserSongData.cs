/// <summary>The stored form of the imported-song list.</summary>
public sealed class UserSongData
{
    public List<string> songPaths = [];
}
