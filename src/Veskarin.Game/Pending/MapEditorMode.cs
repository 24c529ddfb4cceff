/*
 * Sets the life cycle of an editor mode: FirstInit is a routine each concrete mode must supply,
 * while the other steps default to nothing.
 */
namespace Tovrin;

public abstract class MapEditorMode : Component
{
    public ActionPriority inputPriority;
    /// <summary>
    /// Only the mode itself can set this; callers just read it.
    /// </summary>
    public bool loaded { get; protected set; }
    public bool canIDoStuff => true;
    public abstract IEnumerator<Wait> FirstInit();
    public virtual void Init() { }
    public virtual void Finish() { }
    public virtual void Clear() { }
    public void lockMe() { }
    public void unlockMe() { }
}
