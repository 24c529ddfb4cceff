/*
 * Chooses the run by its arguments: "saving", "filming" with a folder, or the showcase for
 * anything else.
 */
using Veskarin.Desktop;
using Veskarin.Showcase;

if (args is ["saving"])
    return DesktopGame.Run(Hoarder.Begin);

if (args is ["filming", var folder])
    return DesktopGame.Run(() => Filmer.Begin(folder));

return DesktopGame.Run(() => Scene.Load(new SceneTemplate(
    "Showcase", () => [Diorama.Build(), Controls.Build(), new SceneObject("Reporter").With(new Reporter())])));
