namespace VantrelGame;

/// <summary>One console command: a function from the argument texts to the reply.</summary>
public sealed record DeveloperCommand(string Name, string Description, string Usage, bool HelpWithoutArguments, Func<string[], string> Run);
