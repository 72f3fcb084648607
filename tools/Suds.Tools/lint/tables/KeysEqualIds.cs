using System.Collections;
using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>Lookups go by an entry's key and walks by its row's id, so the two must agree.</summary>
public sealed class KeysEqualIds : ILintRule
{
    public IEnumerable<string> Check()
    {
        foreach (var table in ShippedTables.All())
        {
            foreach (DictionaryEntry entry in table.Entries)
            {
                if (entry.Value is not Row row || !entry.Key.Equals(row.ID))
                    yield return $"{table.GetType().Name} {entry.Key}: the entry holds no row of that id.";
            }
        }
    }
}
