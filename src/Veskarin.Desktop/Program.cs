using Veskarin.Content;
using Veskarin.Desktop;

return DesktopGame.Run(GameStart.Begin, isBusy: () => Tovrin.Core.GameActivity.IsBusy);
