/*
 * Finds the benchmarks by reflection, creates each through its parameterless constructor and runs
 * the one named first on the command line.
 */
using System.Reflection;
using Nockpoint.Bench;

var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();

// Names match case-sensitively; an unknown one returns 2.
if (args.Length == 0 || benchmarks.All(b => b.Name != args[0]))
{
    Console.Error.WriteLine("usage: Nockpoint.Bench <name> [args]");
    Console.Error.WriteLine("benchmarks: " + string.Join(", ", benchmarks.Select(b => b.Name)));
    return 2;
}

benchmarks.First(b => b.Name == args[0]).Run(args[1..]);
return 0;
