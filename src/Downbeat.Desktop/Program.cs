/*
 * Opens the screen, launches the world, attaches links, threads and speakers, then runs frames
 * until the end; disposal goes backwards, so the screen outlives the world and speakers.
 */
using Downbeat.Content;
using Downbeat.Desktop;

string userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

const int IconSize = 64;

using var screen = new Screen(Window.ForPlay());
screen.Window.SetIcon(AppIcon.Pixels(IconSize), IconSize);
using World world = Game.Launch(new WorldSettings(Path.Combine(userData, "Downbeat")) { Seed = Random.Shared.Next() });
Browser.Serve(world.Links);
world.Workers.UseThreads();
using var speakers = new Speakers(world);
new Host(world, screen).Run();
