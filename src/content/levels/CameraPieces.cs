namespace Greenwarden.Content;

/// <summary>Ways to frame a stretch of a level, and to set things far behind it.</summary>
public static class CameraPieces
{
    /// <summary>
    /// While the hero is in an area, follows him with another lens and offset, within the level or the given bounds.
    /// Leave a gap between two such zones.
    /// </summary>
    public static ChangeCamera CameraZone(this LevelBuilder level, Rect area, float lens = 7.5f, float above = 1, Rect? bounds = null)
    {
        var second = level.SecondCamera(area.Centre, lens);
        (second.Offset, second.LookAhead, second.Headroom, second.Bounds) = (new(0, above), 1.5f, 1, bounds ?? level.Bounds);
        var zone = level.Scene.Add("Camera Zone", area.Centre.X, area.Centre.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(area.Width, area.Height);
        return zone.Add(new ChangeCamera { firstCamera = level.Camera.Entity, secondCamera = second.Entity, onlyDepth = level.DepthCamera, isFollow = true });
    }

    /// <summary>While the hero is in an area, holds the view still on a point.</summary>
    public static void FixedView(this LevelBuilder level, Rect area, Point centre, float lens = 7)
    {
        var zone = level.Scene.Add("Fixed View", area.Centre.X, area.Centre.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(area.Width, area.Height);
        zone.Add(new PlatformPlace { cameraList = [level.SecondCamera(new(centre.X, centre.Y), lens).Entity, level.Camera.Entity] });
    }

    /// <summary>A virtual camera that takes over the view whenever its entity is switched on.</summary>
    public static VirtualCamera SecondCamera(this LevelBuilder level, Vector2 at, float lens)
    {
        var camera = level.Scene.Add("Second Camera", at.X, at.Y).Hidden();
        camera.Add<CameraPlaceSecond>();
        return camera.Add(new VirtualCamera { LensSize = lens, Priority = 1, Bounds = level.Bounds });
    }

    /// <summary>
    /// A single picture far behind the play, which is in the middle of the view when the camera is at its x.
    /// The distance is from 0 (on the path) to nearly 1 (the horizon).
    /// </summary>
    public static SpriteView Landmark(this LevelBuilder level, Sprite sprite, float x, float y, float distance = 0.35f)
    {
        var view = level.Prop(sprite, x * (1 - distance), y, Orders.FarProps - 10);
        view.Entity.Add(new Parallax { cam = level.Scene.Stage.Camera.Entity, parallaxEffect = distance });
        return view;
    }

    /// <summary>Marks the mouth of a cave that is entered from the left or left to the right.</summary>
    public static void CaveMouth(this LevelBuilder level, float x, float y, bool leadsIn)
    {
        foreach (var (name, side) in new[] { (InCave.Entrance, leadsIn ? 1 : -1), (InCave.Exit, leadsIn ? -1 : 1) })
            level.Scene.Add(name, x + side, y).Marked(layer: Layers.Sensor).Trigger(0.5f, 8, y: 4).Entity.Add<InCave>();
    }
}
