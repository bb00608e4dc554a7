/*
 * Draws the late save's island through the program's renderer at three view sizes and writes each
 * frame to a binary PPM file. Take opens the island, lists the zooms and runs the window.
 * LoadContent makes the renderer once the graphics device exists, and Draw lets one frame pass and
 * then takes one picture a call until the list is used up. Nothing here steps the island between
 * pictures.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Desktop;

namespace Tidehearth.Bench;

/// <summary>
/// `-- pictures DIR`: the late island drawn by the program's renderer at the three zooms, written as PPM files, so
/// that a change to the drawing can be checked pixel for pixel against the pictures from before it.
/// </summary>
internal sealed class Pictures : Microsoft.Xna.Framework.Game
{
    private readonly string folder;
    private readonly Island island;
    private readonly List<(string Name, float ViewSize)> zooms;
    private Renderer? renderer;
    private int shot;
    private bool sized;

    private Pictures(string folder, Island island, List<(string, float)> zooms)
    {
        this.folder = folder;
        this.island = island;
        this.zooms = zooms;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
    }

    public static int Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var island = Island.Open(Saves.Late(), Saves.Content);
        var camera = Saves.Content.Catalogue.Scene.Camera;
        using var pictures = new Pictures(folder, island,
            [("nearest", camera.minZoom), ("starting", Game.Scenes.IslandScene.StartViewSize), ("farthest", camera.maxZoom)]);
        pictures.Run();
        return 0;
    }

    protected override void Initialize()
    {
        // The base call runs LoadContent. The host then gets the size the back buffer really has,
        // which may differ from the one asked for.
        base.Initialize();
        island.Host.Resize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
    }

    protected override void LoadContent()
    {
        Shipped.Atlas.LoadPages(GraphicsDevice);
        renderer = new Renderer(GraphicsDevice, Shipped.Atlas, Shipped.Fonts);
    }

    protected override void Draw(GameTime gameTime)
    {
        // With three zooms, the first call only passes, the next three each save a picture, and
        // the fifth lands here and ends the run.
        if (shot == zooms.Count)
        {
            Exit();
            return;
        }
        // The first frame still has the viewport of the window as it opened, before it took its size.
        if (!sized)
        {
            sized = true;
            base.Draw(gameTime);
            return;
        }
        island.FarthestView();
        island.Host.Camera.ViewSize = zooms[shot].ViewSize;
        island.Host.BuildDrawList(island.List);
        renderer!.Draw(island.List);
        // The pixels must be read before the frame is presented, which happens after Draw returns.
        // The index moves on in the same statement, so the next call takes the next zoom.
        Save(zooms[shot++].Name);
        base.Draw(gameTime);
    }

    private void Save(string name)
    {
        int w = GraphicsDevice.PresentationParameters.BackBufferWidth, h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var pixels = new Microsoft.Xna.Framework.Color[w * h];
        GraphicsDevice.GetBackBufferData(pixels);
        using var file = File.Create(Path.Combine(folder, name + ".ppm"));
        // The header gives the format, the size and the largest channel value. Rows follow from
        // the top, three bytes a pixel without alpha or padding, so 1280x720 takes 2,764,800 bytes
        // after it.
        file.Write(System.Text.Encoding.ASCII.GetBytes($"P6\n{w} {h}\n255\n"));
        var row = new byte[w * 3];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var p = pixels[y * w + x];
                (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = (p.R, p.G, p.B);
            }
            file.Write(row);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer?.Dispose();
        base.Dispose(disposing);
    }
}
