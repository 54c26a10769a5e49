namespace Downbeat.Content;

/// <summary>Dresses a pooled row for the track it shows now: its style and tempo, its frame and its tick box.</summary>
internal sealed class TrackRowLook(TrackBtnHandler row, Text detail) : Component
{
    private const string YourSong = "Your song";

    private (int Id, string Name) _shown = (-1, "");
    private Task<float>? _tempo;
    private bool _hasTempo;
    private bool _wasAnalysing;

    protected override void OnLateFrame()
    {
        row.Outline.Opacity = row.Outline.Color == row.Highlight ? 1 : 0;
        row.RemoveBtn.SceneObject.IsActive = !row.CantRemove;
        if (_tempo is { IsCompleted: true } tempo)
        {
            _tempo = null;
            _hasTempo = tempo.IsCompletedSuccessfully && tempo.Result > 0f;
            if (_hasTempo)
                detail.Value = $"{YourSong} · {tempo.Result:0} BPM";
        }

        // A song added just now has its tempo kept only once the music service has analysed it.
        bool isAnalysing = TrackSelection.instance?.BeatDetectAnalyzer?.IsAnalysing == true;
        if (_wasAnalysing && !isAnalysing && !_hasTempo && _tempo is null && row.BtnId >= TrackSelection.FirstImportedId)
            _tempo = KeptTempo.Of(row.TrackName.Value);
        _wasAnalysing = isAnalysing;

        if (_shown == (row.BtnId, row.TrackName.Value))
            return;

        _shown = (row.BtnId, row.TrackName.Value);
        if (row.BtnId < TrackSelection.FirstImportedId)
        {
            Track track = Tracks.All[row.BtnId];
            (detail.Value, _tempo) = ($"{track.Style} · {track.Bpm:0} BPM", null);
            return;
        }

        // The row shows the name that the song's analysis is kept under.
        (detail.Value, _tempo, _hasTempo) = (YourSong, KeptTempo.Of(row.TrackName.Value), false);
    }
}
