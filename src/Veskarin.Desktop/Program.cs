using Veskarin.Content;
using Veskarin.Desktop;

return DesktopGame.Run(GameStart.Begin, GameStart.IsBusy, icon: GameLogo.Badge);
