using Sidings.Bench;

// Prints one "name value" line per figure. A level other than the busiest may be named: `dotnet run --project bench -- -6 4`.
var level = args is [var chapter, var number] ? (int.Parse(chapter), int.Parse(number)) : HeadlessFigures.BusiestLevel();
Console.Error.WriteLine($"Measuring level {level}.");
foreach (var (name, value) in HeadlessFigures.Measure(level).Concat(WindowFigures.Measure(level))) Console.WriteLine($"{name} {value:0.###}");
