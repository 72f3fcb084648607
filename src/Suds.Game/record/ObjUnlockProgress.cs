namespace Suds.Game.Record;

/// <summary>The most star-progress points reached in each factory.</summary>
public sealed class ObjUnlockProgress
{
    /// <summary>Always one number per row of the factory table, in its order.</summary>
    public List<int> factoryUnlockProgress = [.. new int[DICT_FACTORY.Para.Count]];

    public ObjUnlockProgress() { }

    public ObjUnlockProgress(ObjUnlockProgress read)
    {
        var points = Saved.Present(read.factoryUnlockProgress);
        for (var i = 0; i < Math.Min(points.Count, factoryUnlockProgress.Count); i++)
            factoryUnlockProgress[i] = points[i];
    }
}
