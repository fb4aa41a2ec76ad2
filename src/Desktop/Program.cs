using ScrapPress.Desktop;
using ScrapPress.World;

return DesktopHost.Run(new HostOptions { Install = GameContent.Install, FirstScene = GameContent.FirstScene });
