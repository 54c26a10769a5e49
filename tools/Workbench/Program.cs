/*
 * Looks up the first argument as a command and runs it on a Bench made from the rest. The exit
 * code is 0 without errors, 1 if the bench counted some, and 2 for a usage mistake. Other
 * exceptions are not caught here.
 */
using Downbeat.Workbench;

Dictionary<string, Action<Bench>> commands = new()
{
    ["shot"] = ShotCommand.Run,
    ["play"] = PlayCommand.Run,
    ["bench"] = BenchCommand.Run,
    ["clips"] = ClipsCommand.Run,
    ["cards"] = CardsCommand.Run,
    ["around"] = AroundCommand.Run,
    ["cost"] = CostCommand.Run,
    ["visit"] = VisitCommand.Run,
    ["tracks"] = TracksCommand.Run,
    ["import"] = ImportCommand.Run,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out Action<Bench>? command))
{
    Console.Error.WriteLine($"Usage: Workbench {string.Join(" | ", commands.Keys)} [arguments]");
    return 2;
}

try
{
    using var bench = new Bench(args[1..]);
    command(bench);
    return bench.Errors == 0 ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
