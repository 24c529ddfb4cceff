/*
 * Shows while a copy, but not a cut, is in progress and hands each button to the InGameEditor.
 * Close places the copy and ends the copying, where the base class would clear the selection;
 * Delete discards the copy.
 */
namespace Tovrin.Builder;

/// <summary>Turns, mirrors, pastes or drops the floating copy.</summary>
public sealed class BuilderCopyToolbox : ModifyableToolbox
{
    protected override bool isWanted => InGameEditor.isCopying && !InGameEditor.isCutting;

    public override void Close() => inGameEditor.PlaceAndFinishCopy();

    public void Delete() => inGameEditor.ClearCopiedItems();

    public void RotateZPositive() => inGameEditor.Rotate(clockwise: true);

    public void RotateZNegative() => inGameEditor.Rotate(clockwise: false);

    public void FlipX() => inGameEditor.Flip(horizontal: true);

    public void FlipY() => inGameEditor.Flip(horizontal: false);
}
