namespace Veskarin.Desktop;

/// <summary>
/// One copy on its way back from the driver: a small picture to scale into and a buffer to read it into, each step
/// taken a frame after the last, so that the game never waits for the driver to finish drawing.
/// </summary>
internal sealed unsafe class CaptureSlot(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colorBuffer = gl.GenRenderbuffer();
    private readonly uint pixelBuffer = gl.GenBuffer();
    private int width;
    private int height;
    private nint fence;
    private Surface source;

    public enum Step
    {
        ToScale,
        ToRead,
        Reading,
    }

    public Step Next { get; private set; }

    public RgbFrame? Frame { get; private set; }

    public Action<RgbFrame>? WhenRead { get; private set; }

    public int AskedInFrame { get; private set; }

    public void Ask(Surface from, RgbFrame frame, Action<RgbFrame> whenRead, int engineFrame) =>
        (source, Frame, WhenRead, AskedInFrame, Next) = (from, frame, whenRead, engineFrame, Step.ToScale);

    /// <summary>Scales the source into the slot, upright.</summary>
    public void Scale()
    {
        Fit(Frame!.Width, Frame.Height);

        // A copy scaled in the frame after its world may come after the UI's painting, whose clip would cut it.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);

        // Pictures are drawn from the bottom up, so turning the copy over here is the one flip of its rows.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, height, width, 0,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        Next = Step.ToRead;
    }

    /// <summary>
    /// Starts reading the scaled copy back into the slot's buffer, four bytes a pixel as the picture holds them: a
    /// software driver packs pictures into three bytes a pixel at a third of the speed.
    /// </summary>
    public void Read()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, pixelBuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Next = Step.Reading;
    }

    /// <summary>Whether the read-back has finished; with <paramref name="wait"/>, waits for it to.</summary>
    public bool IsRead(bool wait)
    {
        var answer = gl.ClientWaitSync(fence, wait ? SyncObjectMask.Bit : 0, wait ? 5_000_000_000UL : 0);
        return answer is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;
    }

    /// <summary>Copies the finished pixels into the frame, and forgets it.</summary>
    public RgbFrame Finish()
    {
        var frame = Frame!;
        var size = width * height * RgbFrame.BytesPerPixel;
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, pixelBuffer);
        var mapped = gl.MapBufferRange(BufferTargetARB.PixelPackBuffer, 0, (nuint)size, MapBufferAccessMask.ReadBit);
        if (mapped is not null)
        {
            new ReadOnlySpan<byte>(mapped, size).CopyTo(frame.Pixels);
            gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
        }

        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.DeleteSync(fence);
        frame.CapturedInFrame = AskedInFrame;
        (fence, Frame, WhenRead) = (0, null, null);
        return frame;
    }

    public void Dispose()
    {
        if (fence != 0)
            gl.DeleteSync(fence);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteBuffer(pixelBuffer);
    }

    private void Fit(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (width, height))
            return;
        (width, height) = (newWidth, newHeight);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, colorBuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, pixelBuffer);
        gl.BufferData(BufferTargetARB.PixelPackBuffer, (nuint)(width * height * RgbFrame.BytesPerPixel), null,
            BufferUsageARB.StreamRead);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
    }
}
