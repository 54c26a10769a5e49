namespace Downbeat.Content;

/// <summary>One row of a panel: a distance along a loft, and the angles between which the panel lies there.</summary>
internal readonly record struct Row(float At, float From, float To)
{
    public static implicit operator Row((float At, float From, float To) row) => new(row.At, row.From, row.To);
}
