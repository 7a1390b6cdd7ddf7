using Rotorwash.Desktop;

var (options, error) = LaunchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    return 2;
}

try
{
    using var host = new WindowHost(options);
    host.Run();
    return 0;
}
catch (Exception fault) when (StartupFault.Describe(fault) is { } line)
{
    Console.Error.WriteLine($"rotorwash: {line}");
    return 1;
}
