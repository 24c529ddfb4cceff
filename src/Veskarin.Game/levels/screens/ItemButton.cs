namespace Tovrin.Sandbox;

/// <summary>One item of the palette. It is chosen on the press, so it can also be dragged out onto the map.</summary>
public sealed class ItemButton : Component, IPressListener, ISubmitListener
{
    public Image imageComp = null!;
    public Label label = null!;

    private MapItem mItem = null!;

    private static ItemPlacer Placer => CurrentLevel.items.placer;

    public void Init(MapItem item)
    {
        mItem = item;
        Owner.Name = $"{item.type}";
        imageComp.Picture = item.icon;
        label.Text = item.label;
    }

    public void OnPress(PointerEvent pointer) => Placer.selectItem(Placer.chosen == mItem ? null : mItem);

    public void OnSubmit() => Placer.selectItem(mItem);

    protected override void OnLateFrame() => Get<Control>().Lit = Placer.chosen == mItem;
}
