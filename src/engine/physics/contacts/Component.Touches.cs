namespace Quillnox.Engine;

// These hooks reach the running components of a collider's entity and of its body's entity.
public abstract partial class Component
{
    /// <summary>A contact needs a dynamic body on at least one side.</summary>
    protected virtual void WhenContactBegins(in Contact contact) { }

    /// <summary>Each later physics step of a contact, unless its bodies are asleep.</summary>
    protected virtual void EachContactStep(in Contact contact) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void WhenContactEnds(in Contact contact) { }

    /// <summary>For the trigger and its visitor alike. One of them must have a body, be a character, or have moved.</summary>
    protected virtual void WhenTriggerEntered(Collider other) { }

    protected virtual void EachTriggerStep(Collider other) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void WhenTriggerExited(Collider other) { }

    /// <summary>For each contact of a <see cref="CharacterController.Move"/>, the floor last.</summary>
    protected virtual void WhenControllerHits(in ControllerHit hit) { }

    internal static void Tell(Entity entity, TouchHook hook, in Contact contact)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not { IsRunning: true } component)
                continue;
            try
            {
                component.Invoke(hook, contact);
            }
            catch (Exception error)
            {
                component.Log.Exception(error, component);
            }
        }
    }

    private void Invoke(TouchHook hook, in Contact contact)
    {
        switch (hook)
        {
            case TouchHook.ContactBegins:
                WhenContactBegins(contact);
                break;
            case TouchHook.ContactStep:
                EachContactStep(contact);
                break;
            case TouchHook.ContactEnds:
                WhenContactEnds(contact);
                break;
            case TouchHook.TriggerEntered:
                WhenTriggerEntered(contact.Collider);
                break;
            case TouchHook.TriggerStep:
                EachTriggerStep(contact.Collider);
                break;
            case TouchHook.TriggerExited:
                WhenTriggerExited(contact.Collider);
                break;
            case TouchHook.ControllerHits:
                var motion = -contact.RelativeVelocity;
                WhenControllerHits(
                    new(contact.Collider, contact.Point, contact.Normal, motion.Normalized, motion.Length())
                );
                break;
        }
    }
}
