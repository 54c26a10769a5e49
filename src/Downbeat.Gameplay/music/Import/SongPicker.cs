/// <summary>Wires the track panel's two buttons to the song import.</summary>
public sealed class SongPicker : Component
{
    public Button pickSongButton = null!;
    public Button removeSongButton = null!;

    protected override void OnStarted()
    {
        pickSongButton.Clicked += () => MobileSongPicker.Instance.PickSong();
        removeSongButton.Clicked += () => MobileSongPicker.Instance.RemoveCurrentTrack();
    }
}
