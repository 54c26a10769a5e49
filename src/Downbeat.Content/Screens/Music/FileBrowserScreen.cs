/*
 * Builds the file browser's dialog once and refills it for each pick and folder. Show opens it
 * with the shortcut tiles, ShowFolder empties the list for a new folder, AddRow and AddMoreRow
 * fill it, and ShowChosen brings ticks, count and buttons in line with the choice. Presses go back
 * to FileBrowser, which owns that choice; only widgets and two flags about the next row are kept
 * here. ShowFolder has to come before a folder's rows, since it clears the rows and marks of the
 * last one.
 */
namespace Downbeat.Content;

/// <summary>The widgets of the file browser.</summary>
internal sealed class FileBrowserScreen
{
    private const float SideWidth = 200;
    private const float ListLeft = SideWidth + 24;
    private const float ButtonHeight = 58;
    private const float RowHeight = 46;
    /// <summary>
    /// Counted in characters: a path of 60 is shown as an ellipsis and its last 56.
    /// </summary>
    private const int LongestPath = 56;

    private static readonly Sprite Ticked = MarkSprites.Ticked(Theme.Cyan);
    private static readonly Box Tile = Theme.Tile with { Radius = 12 };
    private static readonly Box Here = Tile with { Outline = Theme.Purple.WithAlpha(0.8f), OutlineWidth = 2 };

    private readonly FileBrowser _browser;
    private readonly SceneObject _root;
    private readonly ScrollView _shortcuts;
    private readonly ScrollView _rows;
    private readonly Text _path;
    private readonly Text _note;
    private readonly Text _count;
    private readonly Button _all;
    private readonly Button _confirm;
    /// <summary>
    /// The tick box of each file row by the file's path; folder rows have none. It is cleared along
    /// with the rows when a folder is shown, so that ShowChosen doesn't go on setting sprites of
    /// destroyed rows.
    /// </summary>
    private readonly Dictionary<string, Image> _marks = [];
    private readonly Dictionary<string, Image> _shortcutTiles = [];
    /// <summary>
    /// Set by ShowFolder and used up by the first row added after it, which takes the focus.
    /// </summary>
    private bool _awaitsFirstRow;
    /// <summary>
    /// Set by a press on the row that offers more, so that the first row of the next page takes the
    /// focus and is scrolled into view.
    /// </summary>
    private bool _revealsNextRow;

    public FileBrowserScreen(Widget parent, FileBrowser browser)
    {
        _browser = browser;
        (_root, Widget body, _) = parent.AddDialog("File browser", "ADD YOUR SONGS", 980, 590, browser.Cancel);
        _shortcuts = body.AddList("Shortcuts", Place.TopLeft(-10, -10, SideWidth + 30, 392), spacing: 6);
        body.AddIconButton("Up", Place.TopLeft(ListLeft, 0, RowHeight, RowHeight), Icons.Up, browser.GoUp);
        _path = body.AddImage("Path", Place.TopRight(-10, 0, 626, RowHeight), Theme.Groove)
            .AddText("", Place.Inset(22, 8, 22, 8), 18, Theme.Muted, Alignment.Left, Theme.Body);
        // Shared by the list and the note, so that a message about the folder stands where its
        // rows would.
        Place listPlace = Place.Inset(ListLeft - 10, RowHeight + 6, -10, ButtonHeight + 12);
        _rows = body.AddList("Files", listPlace, spacing: 6);
        _note = body.AddText("", listPlace, Theme.BodySize, Theme.Muted, style: Theme.Body);
        _all = body.AddButton("Select all", Place.BottomLeft(0, 0, SideWidth, ButtonHeight), browser.ToggleAll);
        _count = body.AddText(
            "", Place.BottomRight(-304, -14, 300, 30), Theme.BodySize, Theme.Muted, Alignment.Right, Theme.Body);
        _confirm = body.AddButton(
            "Add", Place.BottomRight(0, 0, 280, ButtonHeight), browser.Confirm, ButtonLook.Primary, Icons.Plus);
    }

    public void Show(FolderEntry[] shortcuts)
    {
        _root.IsActive = true;
        Empty(_shortcuts);
        _shortcutTiles.Clear();
        foreach (FolderEntry shortcut in shortcuts)
        {
            Figure icon = shortcut.Name switch { "Music" => Icons.Note, "Home" => Icons.Home, _ => Icons.Folder };
            // The indexer, unlike Add, accepts two shortcuts with the same path; the later tile is
            // then the one that ShowFolder frames.
            _shortcutTiles[shortcut.Path] =
                AddTile(_shortcuts, shortcut.Name, icon, Theme.Purple, roomOnRight: 8, () => _browser.Press(shortcut));
        }
    }

    public void Hide()
    {
        _root.IsActive = false;
        Empty(_rows);
    }

    public void ShowFolder(string folder)
    {
        // The end of a path says more than its beginning.
        _path.Value = folder.Length > LongestPath ? "…" + folder[^LongestPath..] : folder;
        // The match is on the exact path, so Home loses its frame once a folder inside it is
        // opened.
        foreach ((string place, Image tile) in _shortcutTiles)
            tile.Sprite = place == folder ? Here : Tile;
        _marks.Clear();
        Empty(_rows);
        ShowNote("");
        _awaitsFirstRow = true;
    }

    public void ShowNote(string note) => _note.Value = note;

    public void AddRow(FolderEntry entry)
    {
        (Figure icon, Color color) = entry.IsFolder ? (Icons.Folder, Theme.Gold) : (Icons.Note, Theme.Cyan);
        Image row = AddTile(_rows, entry.Name, icon, color, roomOnRight: 150, () => _browser.Press(entry));

        // A folder opened from the list is entered: the keys go on from its first row, not from the shortcuts.
        if (_awaitsFirstRow || _revealsNextRow)
            row.SceneObject.Require<Button>().FocusedFirst();
        if (_revealsNextRow)
            _rows.Reveal(row);
        (_awaitsFirstRow, _revealsNextRow) = (false, false);
        if (entry.IsFolder)
        {
            row.AddIcon(Icons.Next, Place.Right(-19, 0, 16, 16), Theme.Muted);
            return;
        }

        // SizeOf changes units at 999,500 bytes because 999,499 still rounds to 999 KB, while
        // 999,500 would read as 1000 KB and is shown as 1.0 MB.
        row.AddText(SizeOf(entry.Bytes), Place.Right(-56, 0, 90, 22), 15, Theme.Muted, Alignment.Right, Theme.Body);
        // Starts empty even for a file chosen earlier; the browser calls ShowChosen after each
        // page of rows, and that ticks it.
        _marks[entry.Path] = row.AddImage("Mark", Place.Right(-14, 0, 26, 26), MarkSprites.Empty);
    }

    /// <summary>A short clip or a jingle would read as 0.0 MB.</summary>
    private static string SizeOf(long bytes) => bytes switch
    {
        >= 999_500 => $"{bytes / 1e6:0.0} MB",
        >= 1_000 => $"{bytes / 1e3:0} KB",
        _ => $"{bytes} B",
    };

    /// <summary>
    /// The next page goes on where this row was. Kept as a share of a list that has grown, the place would show its end,
    /// past the rows just added.
    /// </summary>
    public void AddMoreRow(int left, Action showMore)
    {
        // Declared ahead of the tile because the click handler passed to AddTile hides this same
        // row; the variable is set by the time a press can run it.
        Image row = null!;
        row = AddTile(_rows, $"{left} more…", Icons.Plus, Theme.Muted, roomOnRight: 8, () =>
        {
            row.Hidden();
            // Has to be set before showMore, which adds the next page's rows at once and lets the
            // first of them use the flag up.
            _revealsNextRow = true;
            showMore();
        });
    }

    /// <summary>Ticks the chosen rows; the button for all of them works on every song of the folder, shown or not.</summary>
    public void ShowChosen(List<string> chosen, string[] songsHere)
    {
        foreach ((string path, Image mark) in _marks)
            mark.Sprite = chosen.Contains(path) ? Ticked : MarkSprites.Empty;
        // Counts the picks from other folders too, so the count and the Add button can be live
        // while no row in view is ticked.
        _count.Value = chosen.Count switch { 0 => "", 1 => "1 song selected", _ => $"{chosen.Count} songs selected" };
        _confirm.Interactable = chosen.Count > 0;
        _all.Interactable = songsHere.Length > 0;
        // All is true for an empty array, hence the length test: a folder without songs reads
        // SELECT ALL, with the button disabled.
        bool isAllChosen = songsHere.Length > 0 && songsHere.All(chosen.Contains);
        _all.SceneObject.FindBelow<Text>()!.Value = isAllChosen ? "SELECT NONE" : "SELECT ALL";
    }

    /// <summary>
    /// The label ends roomOnRight short of the tile's edge: 150 leaves space for a file's size and
    /// tick box, 8 is for tiles with nothing there.
    /// </summary>
    private static Image AddTile(ScrollView list, string label, Figure icon, Color color, float roomOnRight, Action onClick)
    {
        Image tile = list.Content.AddImage(label, Place.TopRow(0, RowHeight), Tile);
        tile.AddIcon(icon, Place.Left(16, 0, 22, 22), color);
        tile.AddText(label, Place.Inset(52, 8, roomOnRight, 8), Theme.BodySize, alignment: Alignment.Left);
        tile.AsButton(onClick, radius: 12);
        return tile;
    }

    private static void Empty(ScrollView list)
    {
        foreach (Transform row in list.Content.Transform.Children)
        {
            row.SceneObject.IsActive = false;
            row.SceneObject.Destroy();
        }

        // Without this the next folder would open at the scroll position where the last one was
        // left.
        list.VerticalPosition = 0;
    }
}
