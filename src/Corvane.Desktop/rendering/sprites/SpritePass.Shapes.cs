/*
 * Turns billboards, world texts and ribbons into quads for the batch that the whole pass shares.
 * Each Add picks its image through Begin or Use before its quads go in, because a change of image
 * flushes those already waiting. Billboards and texts are skipped when out of view; a ribbon is
 * not tested here, and becomes one quad between each two neighbouring points.
 */
namespace Corvane.Desktop;

internal sealed partial class SpritePass
{
    private void Add(Billboard billboard)
    {
        var (entity, sprite) = (billboard.Entity, billboard.Sprite);
        // A flat quad spans the entity's right and forward axes, so its height follows the Z
        // scale.
        var height = billboard.Facing == Facing.Flat ? entity.WorldScale.Z : entity.WorldScale.Y;
        var half = billboard.Size * new Vector2(entity.WorldScale.X, height) / 2;
        if (InView(entity.Position, half.Length()))
        {
            var (right, up) = AxesOf(billboard.Facing, entity);
            var color = Blend(billboard.Color, sprite.Additive, entity.Position);
            _quads.Add(entity.Position, right * half.X, up * half.Y, color, Begin(sprite));
        }
    }

    private void Add(WorldText text)
    {
        var entity = text.Entity;
        var lineHeight = text.Height * entity.WorldScale.Y;
        if (text.Text.Length > 0 && InView(entity.Position, lineHeight * text.Text.Length))
        {
            var image = _texts.Get((text.Text, text.Outlined));
            var (right, up) = AxesOf(text.Facing, entity);
            var half = image.SizeInLines * lineHeight / 2;
            Use(image.Texture, text.OnTop);
            _quads.Add(entity.Position, right * half.X, up * half.Y, Blend(text.Color, 0, entity.Position), WholePicture);
        }
    }

    private void Add(Ribbon ribbon)
    {
        // For an atlas shape, stretched makes area.X equal area.Z, so the pieces join without a
        // seam. A picture of its own is spread once over the ribbon: a piece from 0.25 to 0.5
        // along shows that quarter.
        var area = Begin(ribbon.Sprite, stretched: true);
        var (last, lastAlong) = (SideOf(ribbon, 0), ribbon.PointAt(0).Along);
        for (var point = 1; point < ribbon.PointCount; point++)
        {
            var (side, along) = (SideOf(ribbon, point), ribbon.PointAt(point).Along);
            _quads.Add(
                last, side, area with { X = Maths.Lerp(area.X, area.Z, lastAlong), Z = Maths.Lerp(area.X, area.Z, along) });
            (last, lastAlong) = (side, along);
        }
    }

    private QuadBatch.Side SideOf(Ribbon ribbon, int point)
    {
        var (position, along) = ribbon.PointAt(point);
        // The ends have one neighbour, so they stand in for the missing one: of five points, 0
        // uses 0 and 1, and 2 uses 1 and 3.
        var (before, after) = (Math.Max(point - 1, 0), Math.Min(point + 1, ribbon.PointCount - 1));
        var heading = ribbon.PointAt(after).Position - ribbon.PointAt(before).Position;
        var across = Vector3.Cross(position - _view.Constants.Eye, heading).Normalized;
        var width = Maths.Lerp(ribbon.Width, ribbon.EndWidth ?? ribbon.Width, along);
        var color = Color.Lerp(ribbon.Color, ribbon.EndColor ?? ribbon.Color, along);
        return new QuadBatch.Side(position, across * (width / 2), Blend(color, ribbon.Sprite.Additive, position));
    }
}
