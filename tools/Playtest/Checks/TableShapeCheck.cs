/*
 * Tests the tables' structure without looking at what the values mean. The first two loops take in
 * AllRows, while the level tests run on furniture, wine and role levels only. In those, Level[0]
 * is the row's own level and Level[1] the last level of its chain.
 */
namespace Afterglow.Playtest;

/// <summary>Ids are unique, columns that go in pairs are equally long, and no chain of levels has a gap.</summary>
public sealed class TableShapeCheck : Check
{
    private static readonly (string Kinds, string Values)[] pairs =
    [
        ("UnlockType", "Unlock"),
        ("ProfitType", "Profit"),
        ("AttributesType", "Attributes"),
        ("RoleType", "RoleNum"),
        ("RoleType", "IfUnlock"),
    ];

    protected override void Run()
    {
        // The row's class is part of the key, so two tables may use the same id.
        foreach (var rows in AllRows.GroupBy(row => (row.GetType(), row.Key)))
            Expect(rows.Count() == 1, rows.First(), "Id", "another row has the same id");
        // A pair is compared only in rows where both columns can be read as int arrays.
        foreach (var row in AllRows)
        foreach (var (kinds, values) in pairs)
            if (TryColumn(row, kinds, out int[] first) && TryColumn(row, values, out int[] second))
                Expect(
                    first.Length == second.Length,
                    row,
                    values,
                    $"it has {second.Length} entries, and {kinds} {first.Length}"
                );

        Chains(Furniture, row => row.Type, row => row.Level);
        Chains(WineConfigMgr.m_ins.List_Datas, row => row.Type, row => row.Level);
        Chains(RoleLvConfigMgr.m_ins.List_Datas, row => (row.RoleType, row.Quality), row => row.Level);
        // Row order matters here: a row at level 2 of 5 must be followed directly by one of the
        // same Type.
        foreach (
            var (row, next) in Furniture.Zip(Furniture.Skip(1)).Where(pair => pair.First.Level[0] < pair.First.Level[1])
        )
            Expect(next.Type == row.Type, row, nameof(row.Type), "the item's next level is not the next row");
    }

    private void Chains<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> owner, Func<TRow, int[]> level)
        where TRow : IConfigRow
    {
        foreach (var chain in rows.GroupBy(owner))
        {
            // The first row's top level sets the range. With a top of 4 and rows for 1, 2 and 4,
            // level 3 is reported.
            var missing = Enumerable
                .Range(1, level(chain.First())[1])
                .Except(chain.Select(row => level(row)[0]))
                .ToList();
            Expect(
                missing.Count == 0,
                chain.First(),
                "Level",
                $"there is no row for level {string.Join(", ", missing)}"
            );
        }
    }
}
