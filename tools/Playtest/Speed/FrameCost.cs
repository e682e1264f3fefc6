using Cindermarch.Desktop.Rendering;
using Cindermarch.Desktop.Windowing;
using Microsoft.Xna.Framework;

namespace Cindermarch.Playtest.Speed;

/// <summary>
/// What the frames of a fight cost, from walking the stage to the last pixel, and what a bare batch needs for the
/// quads of each: all that the game asked for, and those that were left of them after culling.
/// </summary>
sealed class FrameCost
{
    const int WarmUpFrames = 60, Frames = 200;

    readonly uint[] pixel = new uint[1];

    public FrameCost(TestGame game, Studio studio)
    {
        var device = studio.Device;
        using var view = new StageView(device, studio.Library);
        using var bare = new BareBatch(device);
        var culler = new Culler();

        Action drawOwn = Finished(() => view.Draw(game.Stage, blend: 0.5f)), drawBare = Finished(bare.Draw);

        int frames = 0;
        game.Stepper = () =>
        {
            game.Stage.Step();
            drawOwn();
        };
        game.FightUntil(() => ++frames > WarmUpFrames && view.IsReady);
        game.Stepper = () =>
        {
            game.Stage.Step();
            Own.Time(drawOwn);
            var renderer = view.Renderer!;
            (MostCalls, MostQuads) = (Math.Max(MostCalls, renderer.DrawCalls), Math.Max(MostQuads, renderer.Quads.Length));
            bare.Take(renderer.Quads);
            Bare.Time(drawBare);
            bare.Take(culler.Cull(renderer.Quads, device.Viewport.Bounds));
            BareCulled.Time(drawBare);
        };
        game.FightUntil(() => Own.Count == Frames).Stepper = null;

        // Reading a pixel back waits until everything has been drawn.
        Action Finished(Action draw) => () =>
        {
            draw();
            device.GetBackBufferData(new Rectangle(0, 0, 1, 1), pixel, 0, 1);
        };
    }

    public Timings Own { get; } = [];
    public Timings Bare { get; } = [];
    public Timings BareCulled { get; } = [];
    public int MostCalls { get; private set; }
    public int MostQuads { get; private set; }
}
