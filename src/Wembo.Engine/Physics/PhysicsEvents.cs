namespace Wembo.Engine.Physics;

/// <summary>Delivers trigger and contact reports to every component of an object, disabled ones too.</summary>
internal static class PhysicsEvents
{
    public enum Phase { Enter, Stay, Exit }

    /// <summary>Tells every component of <paramref name="self"/>'s object that it met <paramref name="other"/>.</summary>
    public static void Trigger(Collider self, Collider other, Phase phase) =>
        Deliver(self, other, phase, "OnTrigger", static (c, o, p) =>
        {
            switch (p)
            {
                case Phase.Enter: c.OnTriggerEnter(o); break;
                case Phase.Stay: c.OnTriggerStay(o); break;
                default: c.OnTriggerExit(o); break;
            }
        });

    /// <summary>Tells every component of <paramref name="self"/>'s object about a solid contact.</summary>
    public static void Contact(Collider self, Collision collision, Phase phase) =>
        Deliver(self, collision, phase, "OnCollision", static (c, o, p) =>
        {
            switch (p)
            {
                case Phase.Enter: c.OnCollisionEnter(o); break;
                case Phase.Stay: c.OnCollisionStay(o); break;
                default: c.OnCollisionExit(o); break;
            }
        });

    private static void Deliver<T>(Collider self, T report, Phase phase, string hook, Action<Component, T, Phase> call)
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
                call(component, report, phase);
            }
            catch (Exception e)
            {
                Log.Error($"{target.Path} ({component.GetType().Name}.{hook}{phase}): {e}");
            }
        }
    }
}
