/*
 * Keeps a vertex, an instance and an index buffer under one vertex array, which remembers how the
 * shader's inputs read them. The constructor records that layout once; SetShape and SetInstances
 * then replace the contents, and Draw issues one call with the counts they left. The item types
 * given to the setters must match the layouts float for float.
 */
namespace Suds.Desktop.Gpu;

/// <summary>Indexed triangles on the graphics card, and the instances to draw them as.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _instances;
    private readonly uint _indices;
    private int _indexCount;
    /// <summary>
    /// One instance until SetInstances is called, so plain shapes draw without instance data. An
    /// empty span there makes it 0, and nothing appears.
    /// </summary>
    private int _instanceCount = 1;

    /// <summary>Each layout lists how many floats the shader's inputs take, in the order of their locations.</summary>
    public Geometry(ReadOnlySpan<int> vertexLayout, ReadOnlySpan<int> instanceLayout = default)
    {
        // The array must be bound first, because it records the attributes and the index buffer
        // that are set up next.
        Rlgl.EnableVertexArray(_array);
        _vertices = Describe(vertexLayout, firstLocation: 0, divisor: 0);
        _instances = Describe(instanceLayout, firstLocation: vertexLayout.Length, divisor: 1);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
    }

    public void SetShape<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices) where T : unmanaged
    {
        // Binding the array brings its index buffer back, but not the vertex buffer, which is
        // therefore bound by itself.
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertices);
        Upload(Gl.VertexBuffer, vertices);
        Upload(Gl.IndexBuffer, indices);
        _indexCount = indices.Length;
    }

    public void SetInstances<T>(ReadOnlySpan<T> instances) where T : unmanaged
    {
        Rlgl.EnableVertexBuffer(_instances);
        Upload(Gl.VertexBuffer, instances);
        _instanceCount = instances.Length;
    }

    public void Draw(FrameStatistics statistics)
    {
        Rlgl.EnableVertexArray(_array);
        Gl.DrawElementsInstanced(Gl.Triangles, _indexCount, Gl.UnsignedInt, null, _instanceCount);
        statistics.DrawCalls++;
        // For example, 36 indices drawn as 10 instances count as 120 triangles.
        statistics.Triangles += _indexCount / 3 * _instanceCount;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_instances);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Upload<T>(int buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        // The buffer's whole storage is replaced, so the new items may be more or fewer than the
        // last.
        fixed (T* data = items)
            Gl.BufferData(buffer, items.Length * sizeof(T), data, Gl.StreamDraw);
    }

    private static uint Describe(ReadOnlySpan<int> layout, int firstLocation, int divisor)
    {
        var buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        var (stride, offset, location) = (0, 0, (uint)firstLocation);
        foreach (var floats in layout)
            stride += floats * sizeof(float);
        // The layout 3, 2, 4 gives a stride of 36 bytes and offsets 0, 12 and 20. Divisor 0 steps
        // per vertex, 1 per instance.
        foreach (var floats in layout)
        {
            Rlgl.SetVertexAttribute(location, floats, Gl.Float, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, divisor);
            Rlgl.EnableVertexAttribute(location++);
            offset += floats * sizeof(float);
        }

        return buffer;
    }
}
