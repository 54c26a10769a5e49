internal static class DesignerTables
{
    /// <summary>The entry at an index; past the end of the table, its last entry.</summary>
    public static T AtOrLast<T>(this T[] table, int index) => table[Math.Min(index, table.Length - 1)];
}
