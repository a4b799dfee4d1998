namespace Corvane.Engine;

/// <summary>Reaches the rectangle of an interface entity.</summary>
public static class Widgets
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, added on first need.</summary>
        public Widget Widget => entity.Get<Widget>() ?? entity.Add(new Widget());
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's entity.</summary>
        public Widget Widget => component.Entity.Widget;
    }
}
