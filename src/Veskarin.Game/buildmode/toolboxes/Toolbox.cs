namespace Tovrin.Builder;

/// <summary>A small panel of operations that shows for as long as there is something for them to act on.</summary>
public abstract class Toolbox : UIHideShowElement
{
    protected abstract bool isWanted { get; }

    protected override void OnFrame() =>
        setState(isWanted && UIManager.GetCurrentUIPanel() is not { overlay: true } ? UIState.show : UIState.hide);
}
