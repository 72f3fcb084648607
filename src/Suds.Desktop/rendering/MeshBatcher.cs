using Suds.Desktop.Gpu;

namespace Suds.Desktop.Rendering;

/// <summary>
/// Draws solid meshes in few calls. A mesh that is large or often repeated is kept on the graphics card and instanced;
/// all the others are merged into one.
/// </summary>
internal sealed class MeshBatcher(FrameStatistics statistics) : IDisposable
{
    private const int VerticesWorthACall = 2000;
    private const int FramesKeptUnused = 120;

    private readonly Dictionary<Mesh, Batch> _batches = [];
    private readonly List<Batch> _filled = [];
    private readonly MeshMerger _merger = new();
    private long _frame;

    public void Add(Mesh mesh, in Instance instance)
    {
        if (instance.IsMirrored)
        {
            _merger.Add(mesh, instance);
            return;
        }

        if (!_batches.TryGetValue(mesh, out var batch))
            _batches[mesh] = batch = new Batch(mesh);
        if (batch.Instances.Count == 0)
            _filled.Add(batch);
        batch.Instances.Add(instance);
    }

    /// <summary>Draws what was added, with the shader in use, and forgets it.</summary>
    public void Draw()
    {
        foreach (var batch in _filled)
        {
            if (batch.Instances.Count * batch.Mesh.Vertices.Length >= VerticesWorthACall)
            {
                batch.DrawInstanced(statistics);
            }
            else
            {
                foreach (ref var instance in batch.Instances.Items)
                    _merger.Add(batch.Mesh, instance);
            }

            (batch.Instances.Count, batch.LastFrame) = (0, _frame);
        }

        _filled.Clear();
        _merger.Draw(statistics);
    }

    /// <summary>Lets go of the meshes that have not been drawn for a while, such as those of an unloaded scene.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, batch) in _batches)
        {
            if (_frame - batch.LastFrame > FramesKeptUnused && _batches.Remove(mesh))
                batch.Dispose();
        }
    }

    public void Dispose()
    {
        _merger.Dispose();
        foreach (var batch in _batches.Values)
            batch.Dispose();
    }

    private sealed class Batch(Mesh mesh) : IDisposable
    {
        public readonly Mesh Mesh = mesh;
        public readonly Growing<Instance> Instances = new();
        public long LastFrame;
        private Geometry? _geometry;

        public void DrawInstanced(FrameStatistics statistics)
        {
            if (_geometry is null)
            {
                _geometry = new Geometry(Instance.VertexLayout, Instance.Layout);
                _geometry.SetShape(Mesh.Vertices, Mesh.Indices);
            }

            _geometry.SetInstances<Instance>(Instances.Items);
            _geometry.Draw(statistics);
        }

        public void Dispose() => _geometry?.Dispose();
    }
}
