namespace Vantrel.Engine.Diagnostics;

/// <summary>
/// The engine's log: standard error and a log file in the persistent folder.
/// Listeners see every message that passes the switch, which is how tests read warnings.
/// The switches and listeners belong to the flow that set them and the work it starts, so runs side by side
/// (parallel tests) neither hear nor silence each other.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static readonly AsyncLocal<bool?> EnabledFlag = new();
    private static readonly AsyncLocal<bool?> ConsoleFlag = new();
    private static readonly AsyncLocal<Action<LogLevel, string>?> Listeners = new();
    private static StreamWriter? _file;
    private static string? _filePath;

    /// <summary>Turns all output off (listeners included) when false.</summary>
    public static bool Enabled
    {
        get => EnabledFlag.Value ?? true;
        set => EnabledFlag.Value = value;
    }

    /// <summary>The log file being written, or null when the log goes to standard error alone.</summary>
    public static string? FilePath => _filePath;

    /// <summary>Why the log file stopped taking lines (a full disk), or null while it takes them.</summary>
    public static string? FileFailure { get; private set; }

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Writes to standard error when true; tests and benchmarks keep it quiet.</summary>
    public static bool WriteToConsole
    {
        get => ConsoleFlag.Value ?? true;
        set => ConsoleFlag.Value = value;
    }

    public static event Action<LogLevel, string>? MessageLogged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (!Enabled)
        {
            return;
        }
        Listeners.Value?.Invoke(level, message);
        if (level < MinimumLevel)
        {
            return;
        }
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
        lock (Gate)
        {
            if (WriteToConsole)
            {
                Console.Error.WriteLine(line);
            }
            if (_file != null)
            {
                WriteToFile(line);
            }
        }
    }

    /// <summary>A log file that cannot take a line (the disk is full) is given up: writing the log never ends the game.</summary>
    private static void WriteToFile(string line)
    {
        try
        {
            _file!.WriteLine(line);
        }
        catch (IOException e)
        {
            FileFailure = DateTime.Now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) + ", " + e.Message;
            DropFile();
            Console.Error.WriteLine($"The log file {_filePath} cannot be written any more ({e.Message}); later lines go to standard error only.");
        }
    }

    /// <summary>Closes the file; what it could not take is lost with it, and closing does not fail for that.</summary>
    private static void DropFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // The stream is closed all the same; the lines it held had nowhere to go.
        }
        _file = null;
    }

    /// <summary>Starts a fresh log file, keeping the last run's beside it; a folder that cannot be written leaves logging to standard error.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            DropFile();
            _filePath = null;
            FileFailure = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (File.Exists(path))
                {
                    File.Move(path, PreviousPath(path), overwrite: true);
                }
                // Unbuffered below the writer: a line the disk refused is not held for a later flush to fail on.
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
                _filePath = Path.GetFullPath(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Log file {path} cannot be written: {e.Message}");
            }
        }
    }

    /// <summary>Where the log of the run before is kept: "log.txt" becomes "log.previous.txt" beside it.</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? string.Empty, Path.GetFileNameWithoutExtension(path) + ".previous" + Path.GetExtension(path));

    public static void CloseFile()
    {
        lock (Gate)
        {
            DropFile();
            _filePath = null;
        }
    }
}
