namespace Veskarin.Engine.Physics;

/// <summary>Hears of two solid colliders meeting and parting, on the collider's object and on its body's.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact)
    {
    }

    void OnContactExit(Collider other)
    {
    }
}
