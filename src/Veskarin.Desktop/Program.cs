using Veskarin.Content;
using Veskarin.Desktop;

// The replay gallery's service, when this copy of the game has one; none is asked by default.
var galleryAddress = Environment.GetEnvironmentVariable("VESKARIN_GALLERY") ?? "";

return DesktopGame.Run(
    () =>
    {
        GalleryService.Address = galleryAddress;
        GameStart.Begin();
    },
    GameStart.IsBusy,
    icon: GameLogo.Badge);
