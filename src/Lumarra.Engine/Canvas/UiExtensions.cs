namespace Lumarra.Engine;

public static class UiExtensions
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, added on first use.</summary>
        public UiRect UiRect => entity.GetOrAdd<UiRect>();
    }
}
