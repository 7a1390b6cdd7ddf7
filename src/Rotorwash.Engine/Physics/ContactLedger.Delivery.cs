using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

internal sealed partial class ContactLedger
{
    /// <summary>Hands the queued events to the handlers on each collider's object and on its body's object.</summary>
    /// <remarks>
    /// Nothing reaches an object that is destroyed, marked for removal or inactive. An enter or stay whose other
    /// side is gone is dropped; an exit is not, so whatever a removed or switched-off collider was touching
    /// hears that it left. Each side hears an exit only after it heard the enter.
    /// </remarks>
    public void Deliver()
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var (touch, kind) = _events[i];
            DeliverSide(touch, kind, first: true);
            DeliverSide(touch, kind, first: false);
        }
        _events.Clear();
    }

    private void DeliverSide(Touch touch, EventKind kind, bool first)
    {
        var self = first ? touch.First : touch.Second;
        var other = first ? touch.Second : touch.First;
        var delivered = first ? touch.DeliveredFirst : touch.DeliveredSecond;
        if (kind == EventKind.Exit)
        {
            if (!delivered) return;
            SetDelivered(touch, first, false);
        }
        else
        {
            if (!Present(other.Object)) return;
            if (kind == EventKind.Stay && !delivered) return;
        }
        if (!Present(self.Object) || !self.Object.ActiveInHierarchy) return;
        if (kind == EventKind.Enter) SetDelivered(touch, first, true);
        Call(self.Object, touch, kind, first);
        var body = first ? touch.FirstBody : touch.SecondBody;
        if (body is not null && body != self.Object && Present(body) && body.ActiveInHierarchy) Call(body, touch, kind, first);
    }

    private void Call(SceneObject receiver, Touch touch, EventKind kind, bool first)
    {
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component is not (ITriggerHandler or IContactHandler)) continue;
            if (_world.Scene.Runtime.Options.FailOnFault) Invoke(component, touch, kind, first);
            else
            {
                try { Invoke(component, touch, kind, first); }
                catch (Exception fault)
                {
                    _world.Scene.Runtime.Log.Error($"{component.GetType().Name} on '{receiver.Name}': {fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}");
                }
            }
        }
    }

    private static void Invoke(Component component, Touch touch, EventKind kind, bool first)
    {
        if (touch.IsTrigger)
        {
            if (component is not ITriggerHandler handler) return;
            var other = first ? touch.Second : touch.First;
            if (kind == EventKind.Enter) handler.OnTriggerEnter(other);
            else if (kind == EventKind.Stay) handler.OnTriggerStay(other);
            else handler.OnTriggerExit(other);
        }
        else if (component is IContactHandler handler && kind != EventKind.Stay)
        {
            var contact = touch.ContactFor(first);
            if (kind == EventKind.Enter) handler.OnContactEnter(contact);
            else handler.OnContactExit(contact);
        }
    }

    private static bool Present(SceneObject target) => target.IsAlive && !target.RemovalPending;

    private static void SetDelivered(Touch touch, bool first, bool value)
    {
        if (first) touch.DeliveredFirst = value; else touch.DeliveredSecond = value;
    }
}
