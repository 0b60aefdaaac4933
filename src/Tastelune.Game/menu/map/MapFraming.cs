namespace Tastelune.Game.Menu;

/// <summary>
/// Brings something on the map to the middle of the band that the side columns leave free, at once or gliding, and
/// frames it again when that band changes while the map still rests where it was put.
/// </summary>
public sealed class MapFraming(MainMenuController menu)
{
    const float GlideSeconds = 1;

    /// <summary>Half a building's width with its name plate, and the gap kept to a column of buttons.</summary>
    const float BuildingHalfWidth = 260, ColumnClearance = 20;

    Tween? glide;

    /// <summary>What the map last framed, where it put the map, and the band it allowed for then.</summary>
    (IElement Item, float Offset, (float, float) Band)? framed;

    MenuHud Hud => menu.Hud;

    /// <summary>A drag of the player's own ends a glide.</summary>
    public void StopGlide() => glide?.Stop();

    public void Frame(bool isMove, IElement item)
    {
        if (menu.zoneControler is not { resBackground: var map } zone)
        {
            Log.Error("The scroll content is not assigned.");
            return;
        }
        var (from, to) = (map.Offset, Math.Clamp(FramingOffset(map, zone, item), 0, map.MaxOffset));
        framed = (item, to, FreeBand(map.Node.Size.X));
        if (!isMove)
        {
            map.JumpTo(to);
            return;
        }
        glide?.Stop();
        glide = map.Animate(GlideSeconds, t => map.JumpTo(float.Lerp(from, to, t))).Eased(Ease.OutQuad).Then(() =>
        {
            if (zone.btnLevelHaveKey is not null && !menu.Features.IsBoosterTutorialDue())
                menu.CheckTutMenu();
        });
    }

    /// <summary>
    /// A button that shows up in a side column after the map has framed something, or one that goes, changes the band the framing
    /// allowed for; while the map still rests where the framing put it, it frames the same thing again for the new band. Once the
    /// player has moved the map, it stays where they left it.
    /// </summary>
    public void FollowBand()
    {
        if (framed is not var (item, offset, band) || menu.zoneControler is not { resBackground: var map } zone)
            return;
        if (glide is { IsDone: false } || map.IsMoving)
            return;
        if (item.Node.IsDestroyed || MathF.Abs(map.Offset - offset) > 0.5f)
        {
            framed = null;
            return;
        }
        var now = FreeBand(map.Node.Size.X);
        if (now == band)
            return;
        var to = Math.Clamp(FramingOffset(map, zone, item), 0, map.MaxOffset);
        framed = (item, to, now);
        map.GlideTo(to);
    }

    /// <summary>
    /// Where the map shows the item in the middle of the band that the side columns leave free and, for a level point, its
    /// restaurant beside it: the two share the band when they about fit, the building's far side perhaps under a column,
    /// and otherwise the point has the middle to itself, with what lies further along the path in sight.
    /// </summary>
    float FramingOffset(ScrollView map, ZoneControler zone, IElement item)
    {
        var (left, right) = FreeBand(map.Node.Size.X);
        var offset = map.OffsetOf(item) - (left + right) / 2;
        var point = item.Node.Get<BtnSelectLevel>() ?? item.Node.Find<BtnSelectLevel>();
        if (point is null || zone.GetRestaurantById(point.indexChapter) is not { } restaurant)
            return offset;
        var apart = map.OffsetOf(restaurant) - map.OffsetOf(item);
        return MathF.Abs(apart) <= right - left - BuildingHalfWidth ? offset + apart / 2 : offset;
    }

    /// <summary>The window's width left to the map between the side columns, from the window's centre.</summary>
    (float Left, float Right) FreeBand(float width)
    {
        var (left, right) = Hud.Lanes;
        return (-width / 2 + left + ColumnClearance, width / 2 - right - ColumnClearance);
    }
}
