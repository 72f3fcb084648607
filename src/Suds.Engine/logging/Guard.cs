namespace Suds.Engine.Logging;

/// <summary>Runs callbacks so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback is null ? null : static action => action(), callback!);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
