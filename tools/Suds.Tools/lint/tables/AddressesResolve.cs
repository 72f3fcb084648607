/*
 * Walks the shipped tables by reflection and tries to load what each filled text column names.
 * Resolves picks the loader from the column's name, whichever table the row comes from.
 */
using Suds.Game.Data;
using TQ;

namespace Suds.Tools.Lint;

/// <summary>Every sprite, template and material that a table names exists. The stores log those that do not.</summary>
public sealed class AddressesResolve : ILintRule
{
    /// <summary>
    /// Null and empty texts are skipped, so a blank address counts as not used.
    /// </summary>
    public IEnumerable<string> Check() =>
        from table in ShippedTables.All()
        from row in table.Entries.Values.OfType<Row>()
        from column in RowSchema.ColumnsOf(row.GetType())
        where column.GetValue(row) is string { Length: > 0 } address && !Resolves(row, column.Name, address)
        select $"{row.Place()}: {column.Name} \"{column.GetValue(row)}\" does not resolve.";

    /// <summary>
    /// The atlas is read by reflection because several row types may have an ICON; without an ATLAS
    /// column it is null. Columns not listed here pass unchecked, so a new kind of address needs
    /// its own arm.
    /// </summary>
    private static bool Resolves(Row row, string column, string address) => column switch
    {
        nameof(DRESS_DATA.ICON) =>
            ImageHelper.GetSprite(
                (string?)row.GetType().GetProperty(nameof(DRESS_DATA.ATLAS))?.GetValue(row), address) is not null,
        nameof(CLOTHING_DATA.PREFAB) => ResourceHelper.GetResource<SceneObject>(address) is not null,
        nameof(CLOTHING_DATA.DIRTY_COLOR) or nameof(CLOTHING_DATA.CLEAN_COLOR) =>
            ResourceHelper.GetResource<Material>(address) is not null,
        nameof(LEVEL_DATA.SCENE) => SceneLoader.Registered.Contains(address),
        _ => true,
    };
}
