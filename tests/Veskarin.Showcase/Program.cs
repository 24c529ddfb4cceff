using Veskarin.Desktop;
using Veskarin.Showcase;

return DesktopGame.Run(() => Scene.Load(new SceneTemplate(
    "Showcase", () => [Diorama.Build(), Controls.Build(), new SceneObject("Reporter").With(new Reporter())])));
