using System.Buffers;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Suds.Platform.Saves;

/// <summary>Keeps each record as one file of enciphered JSON in a folder.</summary>
public sealed class FileSaveStore(string folder, string password, bool isTemporary = false) : ISaveStore
{
    public const string PasswordSetting = "Save:Password";

    /// <summary>Far more than a finished game needs; anything longer is no save of ours.</summary>
    public const int MaxFileBytes = 4 << 20;

    private readonly SaveCipher _cipher = new(password);
    private readonly ArrayBufferWriter<byte> _json = new();
    private readonly HashSet<string> _damagedAndNotKept = [];

    /// <summary>The store in the current run's data folder.</summary>
    /// <exception cref="InvalidDataException">The settings hold no password.</exception>
    public static FileSaveStore Open(IConfiguration settings) => settings[PasswordSetting] is { Length: > 0 } password
        ? new FileSaveStore(World.Current.Options.DataFolder, password, World.Current.Options.IsDataTemporary)
        : throw new InvalidDataException($"The setting {PasswordSetting} is missing from {SettingsFile.Name}.");

    public string PathOf(string identifier) => $"{folder}/{identifier}";

    public bool Exists(string identifier) => DataFolder.Standing(PathOf(identifier)) is not null;

    public T? Load<T>(string identifier) where T : class, new()
    {
        if (DataFolder.ReadPlain(PathOf(identifier), MaxFileBytes) is not { } stored)
        {
            Log.Warning(
                $"The specified identifier ({identifier}) does not exists. please use Exists () to check for " +
                "existent before calling Load.\nreturning the default(T) instance.");
            return null;
        }

        var json = _cipher.Decipher(Encoding.UTF8.GetString(stored));
        try
        {
            return RecordReader.Read<T>(json);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public void Save<T>(T record, params ReadOnlySpan<string> identifiers) where T : class
    {
        var current = identifiers[0];
        try
        {
            _json.ResetWrittenCount();
            RecordWriter.Write(record, _json);
            var faults = StageSideBySide(identifiers.ToArray());
            for (var i = 0; i < identifiers.Length; i++)
            {
                current = identifiers[i];
                if (faults[i] is { } fault)
                    throw new SaveFailedException(current, fault);
                if (_damagedAndNotKept.Contains(current) && Exists(current))
                    KeepAsDamaged(current);
                DataFolder.Commit(PathOf(current));
                _damagedAndNotKept.Remove(current);
            }
        }
        catch (Exception exception) when (exception is not SaveFailedException)
        {
            throw new SaveFailedException(current, exception);
        }
        finally
        {
            foreach (var identifier in identifiers)
                DataFolder.Discard(PathOf(identifier));
        }
    }

    public void Rehearse<T>(T spare) where T : class => World.Current.RunInBackground(() =>
    {
        var json = new ArrayBufferWriter<byte>();
        RecordWriter.Write(spare, json);
        _cipher.Encipher(json.WrittenSpan, new byte[SaveCipher.TextLength(json.WrittenCount)]);
    });

    public string KeepAsDamaged(string identifier)
    {
        _damagedAndNotKept.Add(identifier);
        var path = PathOf(identifier);
        var aside = KeepCopy(path) ?? DataFolder.SetAside(path);
        _damagedAndNotKept.Remove(identifier);
        return aside;
    }

    /// <summary>
    /// Copies a damaged save that is a plain file, so that it stays in place until a good save replaces it. Anything
    /// else, and a copy that the disk refuses, is renamed instead: that needs neither free space nor reading.
    /// </summary>
    private static string? KeepCopy(string path)
    {
        if (DataFolder.Standing(path) is not FileInfo file || !DataFolder.IsPlain(file) || file.Length == 0)
            return null;
        var aside = DataFolder.NameAside(path);
        try
        {
            File.Copy(path, aside);
            return aside;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }

    /// <summary>Enciphering and flushing are nearly all of a save's time, and the copies share neither.</summary>
    private Exception?[] StageSideBySide(string[] identifiers)
    {
        var faults = new Exception?[identifiers.Length];
        Parallel.For(0, identifiers.Length, i =>
        {
            var text = ArrayPool<byte>.Shared.Rent(SaveCipher.TextLength(_json.WrittenCount));
            try
            {
                var length = _cipher.Encipher(_json.WrittenSpan, text);
                DataFolder.Stage(PathOf(identifiers[i]), text.AsSpan(0, length), isTemporary);
            }
            catch (Exception exception)
            {
                faults[i] = exception;
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(text);
            }
        });
        return faults;
    }
}
