namespace Downbeat.Desktop;

/// <summary>Where a quad's edge and colour come from.</summary>
internal enum QuadKind
{
    Box,
    Shape,
    Picture,
}
