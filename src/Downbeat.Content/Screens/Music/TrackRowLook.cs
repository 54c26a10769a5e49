namespace Downbeat.Content;

/// <summary>Dresses a pooled row for the track it shows now: its style and tempo, its frame and its tick box.</summary>
internal sealed class TrackRowLook(TrackBtnHandler row, Text detail) : Component
{
    private int _shownId = -1;

    protected override void OnLateFrame()
    {
        row.Outline.Opacity = row.Outline.Color == row.Highlight ? 1 : 0;
        row.RemoveBtn.SceneObject.IsActive = !row.CantRemove;
        if (row.BtnId == _shownId)
            return;

        _shownId = row.BtnId;
        detail.Value = Tracks.All.ElementAtOrDefault(_shownId) is { } track ? $"{track.Style} · {track.Bpm:0} BPM" : "Your song";
    }
}
