/*
 * Stages the exhibits whose names match, saves a picture of each into one directory and can
 * combine them into a contact sheet. Save opens a single window for the whole run and wraps each
 * exhibit in Play.Attempt, so a failure is printed and counted while the rest carry on. The list
 * of saved paths feeds both the sheet and the exit code.
 */
using SkiaSharp;
using Wheelhouse.Desktop;

namespace Wheelhouse.Playtest;

/// <summary>Saves a picture of every exhibit.</summary>
internal static class Gallery
{
    private const int SheetWidth = 2000;

    /// <returns>The exit code.</returns>
    public static int Save(string directory, IReadOnlyList<string> prefixes, bool withSheet, PlayOptions options)
    {
        options = options with { ShotsDirectory = directory };
        using var window = GameWindow.Open(options.Width, options.Height);
        var saved = new List<string>();
        var failures = 0;
        // An empty prefix list selects every exhibit.
        foreach (var exhibit in Sources.Exhibits.Where(exhibit => prefixes.Count == 0 || prefixes.Any(exhibit.Name.StartsWith)))
        {
            var failure = Play.Attempt(exhibit.Name, options, window, play =>
            {
                exhibit.Stage(play);
                play.SavePicture(exhibit.Name);
                // The path is added only after the picture is saved, so an exhibit that fails
                // earlier has no place on the sheet.
                saved.Add(Path.Combine(directory, $"{exhibit.Name}.png"));
            });
            Console.WriteLine(failure is null ? saved[^1] : $"{exhibit.Name}: FAILED {failure}");
            failures += failure is null ? 0 : 1;
        }

        if (withSheet && saved.Count > 0)
        {
            SaveSheet(saved, Path.Combine(directory, "sheet.png"), options);
        }

        // Success needs at least one picture, so prefixes that match nothing give exit code 1.
        return failures == 0 && saved.Count > 0 ? 0 : 1;
    }

    private static void SaveSheet(List<string> pictures, string path, PlayOptions options)
    {
        // The grid is as near square as it can be: 10 pictures give 4 columns, then (10 + 3) / 4 =
        // 3 rows. Cells are 2000 / 4 = 500 wide, and picture 5 lands in column 1 of row 1,
        // counting from 0.
        var columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count));
        var rows = (pictures.Count + columns - 1) / columns;
        var width = SheetWidth / columns;
        var height = width * options.Height / options.Width;
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            // Cells are drawn 2 pixels short each way, which leaves a thin gap between pictures.
            var cell = SKRect.Create(index % columns * width, index / columns * height, width - 2, height - 2);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
