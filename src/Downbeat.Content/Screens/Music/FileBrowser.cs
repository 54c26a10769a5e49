/*
 * Runs a pick from PickSeveral to Confirm or Cancel, while FileBrowserScreen draws the rows and
 * hands presses back. Open starts the List routine, which has a worker read the folder and then
 * adds the rows a page at a time. The chosen paths outlive a change of folder, so one pick can
 * gather files from several, while the entries belong to the folder opened last. Close ends the
 * pick and calls back with the paths, or with null when it was cancelled.
 */
namespace Downbeat.Content;

/// <summary>The desktop's file picker: it walks folders and collects files, from as many folders as the player likes.</summary>
public sealed class FileBrowser : Component, IFilePicker
{
    /// <summary>The folder that a pick last listed, so that the next opens there, in any scene and after a restart.</summary>
    private const string FolderKey = "SongFolder";

    // Every row is a widget, so a huge folder is shown a page at a time.
    private const int RowsPerPage = 100;

    private readonly FileBrowserScreen _screen;
    private readonly List<string> _chosen = [];
    private IReadOnlyList<string> _mimeTypes = [];
    private Action<string[]?>? _picked;
    private FolderEntry[] _entries = [];
    private string? _folder;

    public FileBrowser(Widget parent) => _screen = new FileBrowserScreen(parent, this);

    /// <summary>
    /// The held callback doubles as the busy flag: PickSeveral sets it and Close clears it.
    /// </summary>
    public bool IsBusy => _picked is not null;

    private string[] SongsHere => [.. _entries.Where(entry => !entry.IsFolder).Select(entry => entry.Path)];

    public void PickSeveral(IReadOnlyList<string> mimeTypes, Action<string[]?> picked)
    {
        _mimeTypes = mimeTypes;
        _picked = picked;
        _chosen.Clear();
        FolderEntry[] shortcuts = FolderEntry.Shortcuts();
        _screen.Show(shortcuts);
        Open(_folder ?? KeptFolder() ?? shortcuts[0].Path);
    }

    public void Open(string folder)
    {
        // Stops a listing that still waits for its worker, so that a slow folder opened earlier
        // can't add its rows to this one.
        StopAllRoutines();
        Run(List(folder));
    }

    /// <summary>
    /// At the root of a drive GetDirectoryName gives null, so the same folder is listed again.
    /// </summary>
    internal void GoUp() => Open(Path.GetDirectoryName(_folder) ?? _folder!);

    internal void Press(FolderEntry entry)
    {
        if (entry.IsFolder)
            Open(entry.Path);
        else if (!_chosen.Remove(entry.Path))
            _chosen.Add(entry.Path);
        _screen.ShowChosen(_chosen, SongsHere);
    }

    /// <summary>Chooses every file of the folder or, when they all are, none.</summary>
    internal void ToggleAll()
    {
        string[] files = SongsHere;
        // With 3 files here and 1 of them chosen, the other 2 are added. Pressed again, nothing is
        // unchosen and the 3 are removed, while picks from other folders stay.
        string[] unchosen = [.. files.Except(_chosen)];
        if (unchosen.Length == 0)
            _chosen.RemoveAll(files.ToHashSet().Contains);
        _chosen.AddRange(unchosen);
        _screen.ShowChosen(_chosen, SongsHere);
    }

    internal void Confirm() => Close([.. _chosen]);

    internal void Cancel() => Close(null);

    protected override void OnCreated() => World.Current.FilePicker = this;

    protected override void OnDestroyed()
    {
        if (World.Current.FilePicker == this)
            World.Current.FilePicker = null;
    }

    private IEnumerator<Wait> List(string folder)
    {
        _folder = folder;
        // Emptied before the wait, so that ToggleAll can't choose files of the folder just left.
        _entries = [];
        _screen.ShowFolder(folder);
        Task<FolderEntry[]> listing = World.Current.Workers.Run(() => FolderEntry.In(folder, _mimeTypes));
        yield return Wait.For(listing);

        _entries = listing.IsCompletedSuccessfully ? listing.Result : [];
        // A folder that failed to open isn't stored, so a restart doesn't lead back to it.
        if (listing.IsCompletedSuccessfully)
            Preferences.Store(FolderKey, folder);
        _screen.ShowNote(
            listing.IsFaulted ? "This folder can't be opened." : _entries.Length == 0 ? "No songs in this folder." : "");
        AddPage(0);
    }

    private static string? KeptFolder() =>
        Preferences.ReadString(FolderKey, "") is { Length: > 0 } folder && Directory.Exists(folder) ? folder : null;

    private void AddPage(int first)
    {
        // With 250 entries the pages are 0 to 100, 100 to 200 and 200 to 250; the first two end in
        // a row that offers the 150 and then the 50 left.
        int end = Math.Min(first + RowsPerPage, _entries.Length);
        foreach (FolderEntry entry in _entries[first..end])
            _screen.AddRow(entry);
        if (end < _entries.Length)
            _screen.AddMoreRow(_entries.Length - end, () => AddPage(end));
        _screen.ShowChosen(_chosen, SongsHere);
    }

    private void Close(string[]? paths)
    {
        Action<string[]?>? picked = _picked;
        // Cleared before the call, so that the callback finds the browser idle and can start
        // another pick at once.
        _picked = null;
        _screen.Hide();
        picked?.Invoke(paths);
    }
}
