/*
 * Lets a chain of paint settings start from a bare colour, by making a paint with that colour at
 * foot and top and passing it to the method of the same name on Paint.
 */
namespace Lumarra.Content;

/// <summary>Starts a <see cref="Paint"/> from a colour: <c>Palette.Gold.Glowing()</c>.</summary>
public static class Paints
{
    extension(Color color)
    {
        public Paint Glowing(float amount = 1) => new Paint(color, color).Glowing(amount);

        public Paint LitAtNight(float amount = 1) => new Paint(color, color).LitAtNight(amount);

        public Paint Glossy(float amount = 0.8f) => new Paint(color, color).Glossy(amount);

        public Paint Secondary() => new Paint(color, color).Secondary();

        public Paint Faceted() => new Paint(color, color).Faceted();

        public Paint FadingTo(Color top) => new(color, top);

        // Only the foot darkens; the top keeps the given colour.
        public Paint Grounded() => new Paint(color, color).Grounded();
    }
}
