/*
 * Sets up the command line for a Tour of the game, plays the chosen stages in the tour's order and
 * saves a PNG under each name that the tour reports.
 */
using System.CommandLine;
using Duskwall.Tests;
using Services.Localization;

var output =
    new Option<string>("--output") { Description = "The folder for the pictures.", DefaultValueFactory = _ => "artifacts/screenshots" };
var width = new Option<int>("--width")
{
    Description = "The window's width. The window stands upright at 9:16: its height is 16/9 of the width.",
    DefaultValueFactory = _ => 540,
};
var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.English };
var only = new Option<string[]>("--only") { Description = "The stages to play; all by default.", AllowMultipleArgumentsPerToken = true };
// This tour is made only for the names of its stages and plays none, so it needs no real size or
// way to save. A misspelt name is refused before anything runs.
only.AcceptOnlyFromAmong([.. new Tour(default, default, _ => { }).Stages.Select(stage => stage.Name)]);

var command = new RootCommand("Plays the game and writes a picture of everything that a player can see.") { output, width, language, only };
command.SetAction(given =>
{
    var folder = Directory.CreateDirectory(given.GetRequiredValue(output)).FullName;
    // Multiplying first keeps the whole-number division accurate: 540 * 16 / 9 is 960.
    var size = new Vector2(given.GetValue(width), given.GetValue(width) * 16 / 9);
    var tour = new Tour(given.GetValue(language), size, name =>
    {
        Screenshots.Save(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
    });

    foreach (var (name, play) in tour.Stages)
    {
        // Without any names, every stage is played.
        if (given.GetValue(only) is not { Length: > 0 } chosen || chosen.Contains(name))
        {
            play();
        }
    }
});
return command.Parse(args).Invoke();
