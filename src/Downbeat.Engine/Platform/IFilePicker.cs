namespace Downbeat.Engine;

/// <summary>Lets the player choose files.</summary>
public interface IFilePicker
{
    bool IsBusy { get; }

    /// <summary>Offers the files of the given MIME types. The callback gets the chosen paths, or none after a cancel.</summary>
    void PickSeveral(IReadOnlyList<string> mimeTypes, Action<string[]?> picked);
}
