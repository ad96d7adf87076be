/*
 * Builds the command line and hands each command to the class that does its work. An action reads
 * its values from the parse result, often packs them into PlayOptions, and passes on an exit code
 * where there is one. Options such as seed, size and quality are single objects shared by several
 * commands, so a changed default reaches each command that lists them. Nothing is played until the
 * last block parses the arguments and invokes the command they name.
 */
using System.CommandLine;
using Wheelhouse.Desktop;
using Wheelhouse.Playtest;
using Wheelhouse.Playtest.Scenarios;

var names = new Argument<string[]>("names") { Description = "Scenarios, 'all', or a prefix and *.", Arity = ArgumentArity.OneOrMore };
var name = new Argument<string>("name") { Description = "The scenario." };
var directory = new Argument<string>("dir") { Description = "Where the pictures go." };
var seed = new Option<int>("--seed") { Description = "What the game's random numbers follow from.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames in a second of play.", DefaultValueFactory = _ => 60 };
var shots = new Option<string?>("--shots") { Description = "Also draw, and save the key moments here." };
var quality = new Option<QualityLevel?>("--quality") { Description = "The quality to draw at." };
var only = new Option<string[]>("--only") { Description = "Only names that start so.", AllowMultipleArgumentsPerToken = true };
var sheet = new Option<bool>("--sheet") { Description = "Also join the pictures into sheet.png." };
var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
var size = new Option<string>("--size") { Description = "WxH in pixels.", DefaultValueFactory = _ => "1280x720" };

var list = new Command("list", "Print the scenario names.");
list.SetAction(_ => Console.WriteLine(string.Join('\n', Sources.Scenarios.Select(scenario => scenario.Name))));

// Runner.RunInChild writes out this command's name and its option names as text, so a change to
// either must be made there too.
var run = new Command("run", "Play scenarios without a window.") { names, seed, fps, shots, size };
run.SetAction(given =>
{
    // The size must be two whole numbers joined by a lower-case x, width first: 1280x720 becomes
    // [1280, 720].
    var pixels = given.GetRequiredValue(size).Split('x').Select(int.Parse).ToArray();
    // The frame rate divides one second into steps, so it has a floor: --fps 5 plays at 10, and 0
    // never reaches the division.
    return Runner.Run(given.GetRequiredValue(names), new PlayOptions
    {
        Seed = given.GetValue(seed),
        FramesPerSecond = Math.Max(given.GetValue(fps), 10),
        ShotsDirectory = given.GetValue(shots),
        Width = pixels[0],
        Height = pixels[1],
    });
});

var watch = new Command("watch", "Play one scenario in the window, in real time.") { name, quality };
// An exact name picks one scenario, which Runner plays in this process. That matters here, because
// child processes are not told of Watched or Quality.
watch.SetAction(given =>
    Runner.Run([given.GetRequiredValue(name)], new PlayOptions { Watched = true, Quality = given.GetValue(quality) }));

var gallery = new Command("gallery", "Save pictures of the game's content.") { directory, only, size, quality, sheet };
gallery.SetAction(given =>
{
    var pixels = given.GetRequiredValue(size).Split('x').Select(int.Parse).ToArray();
    var options = new PlayOptions { Width = pixels[0], Height = pixels[1], Quality = given.GetValue(quality) };
    return Gallery.Save(given.GetRequiredValue(directory), given.GetValue(only) ?? [], given.GetValue(sheet), options);
});

var monkey = new Command("monkey", "Press random keys and click at random.") { minutes, seed, shots };
monkey.SetAction(given =>
{
    var options = new PlayOptions { Seed = given.GetValue(seed), ShotsDirectory = given.GetValue(shots) };
    // This scenario is made from the values given, so it goes straight to RunHere instead of being
    // looked up by name. Seed 7 names it monkey-7 and feeds both the game and the monkey.
    return Runner.RunHere(Monkey.Scenario($"monkey-{options.Seed}", given.GetValue(minutes), options.Seed), options) ? 0 : 1;
});

var bench = new Command("bench", "Measure frame times, scene builds and memory.") { only, quality };
bench.SetAction(given => Bench.Run(given.GetValue(only) ?? [], given.GetValue(quality)));

var way = new Argument<string>("way") { Description = "How to spend." };
var spend = new Command(Kills.SpendCommand, "Spend coins until killed.") { directory, way };
spend.Hidden = true;
spend.SetAction(given => Kills.SpendForEver(given.GetRequiredValue(directory), given.GetRequiredValue(way)));

var culture = new Option<string>("--culture") { Description = "The culture to play in.", DefaultValueFactory = _ => "" };
var sample = new Command(Locales.SampleCommand, "Play a stretch in a culture and print what it left.") { culture };
sample.Hidden = true;
sample.SetAction(given => Locales.PlaySample(given.GetRequiredValue(culture)));

try
{
    var root = new RootCommand("Plays Wheelhouse through keys and the pointer.") { list, run, watch, gallery, monkey, bench, spend, sample };
    // With the library's own handler on, a WindowException would be dealt with inside Invoke and
    // never reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (WindowException fault)
{
    Console.Error.WriteLine(fault.Message);
    // 2 stays apart from 1, which a played and failed scenario returns.
    return 2;
}
