namespace VantrelGame;

/// <summary>
/// The developer console: a line is split at spaces into a command name and its argument texts, the registered
/// command runs and its reply is returned. Exists only in the developer mode.
/// </summary>
public sealed class DeveloperConsole
{
    private readonly Dictionary<string, DeveloperCommand> _commands = new(StringComparer.OrdinalIgnoreCase);

    public DeveloperConsole()
    {
        if (!DeveloperMode.Enabled)
        {
            throw new InvalidOperationException("The developer console exists only in the developer mode.");
        }
    }

    public IReadOnlyCollection<DeveloperCommand> Commands => _commands.Values;

    public void Register(DeveloperCommand command) => _commands[command.Name] = command;

    public string Execute(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0)
        {
            return "";
        }
        if (!_commands.TryGetValue(parts[0], out var command))
        {
            return "<color=red>Unknown command " + parts[0] + "</color>";
        }
        var args = parts[1..];
        return command.HelpWithoutArguments && args.Length == 0 ? Help(command) : command.Run(args);
    }

    public static string Help(DeveloperCommand command) => command.Name + ": " + command.Description + "\n" + command.Usage;
}
