using System.Runtime.CompilerServices;
using System.Threading;

namespace Suds.Engine;

/// <summary>
/// Static state that lasts for one run. Keep it in a <c>static readonly</c> field; each <see cref="World"/> sees its
/// own value, made on first use, and disposes it at its end if it is disposable.
/// </summary>
public sealed class RunLocal<T>
{
    private readonly int _slot = Interlocked.Increment(ref RunLocalSlots.Count);
    private readonly Func<object> _createBox;

    public RunLocal(Func<T>? create = null) => _createBox = () => new Box(create is null ? default! : create());

    public ref T Value
    {
        get
        {
            var world = World.Current;
            return ref Unsafe.As<Box>(world.FindLocal(_slot) ?? world.CreateLocal(_slot, _createBox)).Value;
        }
    }

    private sealed class Box(T value) : IDisposable
    {
        public T Value = value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

file static class RunLocalSlots
{
    public static int Count;
}
