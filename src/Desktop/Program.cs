/*
 * Runs the desktop host with the game's first scene and install step.
 */
using ScrapPress.Desktop;
using ScrapPress.StandIns;
using ScrapPress.World;

return DesktopHost.Run(new HostOptions { Install = Install, FirstScene = GameContent.FirstScene });

static void Install()
{
    Phone.Install();
    GameContent.Install();
}
