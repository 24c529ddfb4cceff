namespace Tovrin.Highlighting;

// Glowing, fading and hiding.
public partial class ObjectInteraction
{
    private List<Renderer>? mRenderers;
    private ObjectLook? mLook;
    private bool setColourThisFrame;

    public List<Renderer> getRenderers => mRenderers ??= Owner.FindAllInChildren<Renderer>(includeInactive: true)
        .FindAll(renderer => renderer is not (LineRenderer or ParticleEmitter) && !ignoreRenderers.Contains(renderer));

    protected ObjectLook look
    {
        get
        {
            Init();
            return mLook!;
        }
    }

    /// <summary>Reads the object's renderers, materials and bounds, if that has not been done yet.</summary>
    public void Init()
    {
        if (mLook is not null)
            return;

        mLook = new ObjectLook();
        ResetMaterialProperties();
        SaveSharedMaterials();
        mBounds = findBounds();
    }

    /// <summary>Looks for the renderers again, after some were added or removed.</summary>
    public void ResetMaterialProperties()
    {
        mRenderers = null;
        setOutlined(mSelected);
    }

    /// <summary>Takes the renderers' materials as the ones to return to, after they were changed.</summary>
    public void SaveSharedMaterials() => look.Adopt(getRenderers);

    public void ResetColours() => look.Reset();

    /// <summary>Makes the object give off a colour. Unless it overrides, only a frame's first colour counts.</summary>
    public void SetEmissionColour(Color colour, bool changeNaturalColour = false, bool overrideColour = false)
    {
        if (overrideColour || !setColourThisFrame)
            emit(only: null, colour, changeNaturalColour);
    }

    public void SetEmissionColour(Renderer renderer, Color colour, bool changeNaturalColour = false) =>
        emit(renderer, colour, changeNaturalColour);

    public void SetEmissionColour(Material material, Color colour, bool changeNaturalColour = false) =>
        emit(material, colour, changeNaturalColour);

    /// <summary>Recolours whatever shows the given shared material, on this object alone.</summary>
    public void SetColour(Material material, Color colour)
    {
        setColourThisFrame = true;
        Wake();
        look.Apply((material, colour), static (_, shared, own, paint) =>
        {
            if (shared == paint.material)
                own.Color = paint.colour;
        });
    }

    public void SetTransparency(float alpha)
    {
        if (alpha == 1)
            ResetColours();
        else
            look.Apply(alpha, static (_, _, own, alpha) => own.Alpha = alpha);
    }

    public void SetMaterial(Material material) => look.Cover(material);

    public void ResetBeforeTransparencyChange()
    {
        if (highlighted)
        {
            hoverring = highlighted = false;
            ResetColours();
        }
    }

    public void Hide() => getRenderers.ForEach(static renderer => renderer.Enabled = false);

    public void Show() => getRenderers.ForEach(static renderer => renderer.Enabled = true);

    /// <summary>Lights one renderer, or one shared material wherever it shows, or everything.</summary>
    private void emit(object? only, Color colour, bool alone)
    {
        setColourThisFrame = true;
        Wake();
        look.Apply((only, colour, alone), static (renderer, shared, own, light) =>
        {
            if (light.only is not null && light.only != renderer && light.only != shared)
                return;

            own.Emission = light.colour;
            if (light.alone)
                own.Color = Color.Black;
        });
    }
}
