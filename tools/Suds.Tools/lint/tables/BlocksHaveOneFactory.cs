using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>Block records are indexed by id across all factories, so each block is listed exactly once.</summary>
public sealed class BlocksHaveOneFactory : ILintRule
{
    public IEnumerable<string> Check()
    {
        var listings = DICT_FACTORY.Para.Values.SelectMany(factory => factory.BLOCKS).ToLookup(id => id);
        return DICT_BLOCKS.Para.Values.Must(
            block => listings[block.ID].Count() == 1, "must be listed exactly once in the factories' BLOCKS.");
    }
}
