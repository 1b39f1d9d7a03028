/*
 * Carries one side's report from the trackers to the hooks of that side's object. Trigger and
 * Contact walk the object's components in order and pick the hook by phase; ContactTracker calls
 * Contact once for each side of a pair. Nothing is kept between calls.
 */
namespace Wembo.Engine.Physics;

/// <summary>Delivers trigger and contact reports to every component of an object, disabled ones too.</summary>
internal static class PhysicsEvents
{
    public enum Phase { Enter, Stay, Exit }

    /// <summary>Tells every component of <paramref name="self"/>'s object that it met <paramref name="other"/>.</summary>
    public static void Trigger(Collider self, Collider other, Phase phase)
    {
        var target = self.Object;
        // An inactive object hears nothing, exits included. This is asked once, so a hook that
        // deactivates the object does not silence the components after it.
        if (!target.ActiveInHierarchy)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // An earlier hook in this same loop may have destroyed this component.
            if (component.IsDestroyed)
                continue;
            // Caught per component, so one throwing hook is logged and the rest still get the
            // report.
            try
            {
                switch (phase)
                {
                    case Phase.Enter: component.OnTriggerEnter(other); break;
                    case Phase.Stay: component.OnTriggerStay(other); break;
                    default: component.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{target.Path} ({component.GetType().Name}.OnTrigger{phase}): {e}");
            }
        }
    }

    /// <summary>
    /// All components share the one Collision, whose Collider ContactTracker clears once both sides
    /// are told.
    /// </summary>
    public static void Contact(Collider self, Collision collision, Phase phase)
    {
        var target = self.Object;
        if (!target.ActiveInHierarchy)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
                continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: component.OnCollisionEnter(collision); break;
                    case Phase.Stay: component.OnCollisionStay(collision); break;
                    default: component.OnCollisionExit(collision); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{target.Path} ({component.GetType().Name}.OnCollision{phase}): {e}");
            }
        }
    }
}
