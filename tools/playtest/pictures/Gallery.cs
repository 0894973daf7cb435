/*
 * Renders sheets of captioned figures to PNG files, for the templates and drawings whose names
 * contain a given text. Templates are found by reflection, and each is built once in a throwaway
 * session to read its rigs and animator states. Both kinds of source are turned into exhibits,
 * which hold a caption, bounds and a function that builds the figure. The sheet calls that
 * function later, in a session of its own, and fits each figure into a grid cell.
 */
using System.Reflection;

namespace Greenwarden.Playtest;

/// <summary>Makes contact sheets: one for each template that has a rig, with poses from each of its clips, and one for each folder of drawings.</summary>
static class Gallery
{
    /// <summary>
    /// A cell is 3.6 * 50 = 180 pixels a side, so a full row of nine is 1620 pixels wide.
    /// </summary>
    const float Cell = 3.6f, PixelsPerUnit = 50;
    const int Columns = 9;

    static readonly float[] Poses = [0.15f, 0.45f, 0.6f];

    /// <summary>Every template that the content keeps in a static field, by its class and field.</summary>
    public static IEnumerable<(string Name, Template Template)> Templates => typeof(Art).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(member => member.FieldType == typeof(Template)).Select(member => ($"{member.DeclaringType!.Name}.{member.Name}", (Template)member.GetValue(null)!));

    public static void Make(Studio studio, string folder, string only)
    {
        bool Wanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
        foreach (var (name, template) in Templates.Where(entry => Wanted(entry.Name)))
            Sheet(studio, Path.Combine(folder, $"{name}.png"), PosesOf(template));
        // The filter sees the whole path, so a folder's name selects all its drawings, while a
        // file's name leaves only that file on its folder's sheet.
        foreach (var drawings in Art.Paths.Order().Where(Wanted).GroupBy(path => Path.GetDirectoryName(path)!))
            Sheet(studio, Path.Combine(folder, $"art-{drawings.Key.Replace('/', '-').Replace('\\', '-')}.png"), [.. drawings.SelectMany(PicturesOf)]);
    }

    static List<Exhibit> PosesOf(Template template)
    {
        Entity? copy = null;
        // Built but never woken, since it has no level round it.
        using var session = new Session(new ScenePlan("Model", scene => copy = template.Place(scene.Add("Asleep").Hidden())));
        // The spread runs the query here, while the session is still open; the build functions run
        // after it is disposed, and so take only the art and the clip from it.
        return
        [
            .. from rig in copy!.Tree().Select(entity => entity.Find<Rig>()).OfType<Rig>()
               from state in rig.Entity.Find<Animator>()?.States ?? []
               from at in Poses
               select new Exhibit($"{state.Name} {at:0.00}", rig.Art.Whole.Bounds.Grown(0.25f), entity =>
               {
                   var figure = entity.Add(new Rig(rig.Art));
                   // At zero speed the clip stays at the moment that Play is given.
                   var anim = entity.Add(new Animator { Speed = 0 });
                   anim.Add("pose", state.Clip);
                   anim.Play("pose", at);
                   return figure;
               }),
        ];
    }

    static IEnumerable<Exhibit> PicturesOf(string path)
    {
        var art = Art.Load(path);
        // One part whose box differs from the whole's is enough to show every part by itself;
        // otherwise the file makes a single picture.
        if (art.Parts.Any(part => part.Sprite.Box != art.Whole.Box))
            return art.Parts.Select(part => new Exhibit(part.Name, part.Sprite.Bounds, entity => entity.Show(part.Sprite, 0)));
        return [new(Path.GetFileNameWithoutExtension(path), art.Whole.Bounds, entity => art.Parts.Count > 0 ? entity.Add(new Rig(art)) : entity.Show(art, 0))];
    }

    static void Sheet(Studio studio, string path, List<Exhibit> exhibits)
    {
        // A template without a rig or states ends here and leaves no file.
        if (exhibits.Count == 0) return;
        // Rows go down from zero: ten exhibits need (10 - 1) / 9 + 1 = 2 rows, so the view reaches
        // from -7.2 to 0.
        var view = new Rect(0, -Cell * ((exhibits.Count - 1) / Columns + 1), Cell * Math.Min(Columns, exhibits.Count), 0);
        using var session = new Session(new ScenePlan("Sheet", scene =>
        {
            scene.Add("Paper").Add(new Scenery(Sprite.Solid) { FillsView = true, Tint = "#9fc7c0", Order = Orders.Sky });
            foreach (var (i, exhibit) in exhibits.Index())
            {
                var centre = new Vector2(i % Columns + 0.5f, -(i / Columns + 0.45f)) * Cell;
                var figure = exhibit.Build(scene.Add("Exhibit", centre.X, centre.Y));
                // The longer side fits 92% of the cell, 3.312 units: one of 6.624 is halved, and
                // one under 2.208 stops at 1.5 times.
                figure.Size = new(MathF.Min(1.5f, Cell * 0.92f / MathF.Max(exhibit.Bounds.Width, exhibit.Bounds.Height)));
                figure.Offset = -exhibit.Bounds.Centre * figure.Size;
                var caption = scene.Add("Caption", centre.X, centre.Y - Cell * 0.47f);
                caption.Add(new Canvas { Order = Orders.Bars });
                caption.Text(exhibit.Caption, 0, 0, Cell * 96, 26);
            }
        }));
        using var picture = studio.Render(session.Scene, view.Size * PixelsPerUnit, view);
        Studio.Save(picture, path);
    }

    sealed record Exhibit(string Caption, Rect Bounds, Func<Entity, Figure> Build);
}
