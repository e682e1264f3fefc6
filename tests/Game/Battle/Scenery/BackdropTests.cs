/*
 * Draws each backdrop on a stage of its own, with the camera moved sideways and shaken up or down,
 * and reads the tiles back from the draw list. The tiles are grouped by picture id, which serves
 * as the layer's name, and each layer is checked as a row from left to right.
 */
using Cindermarch.Game.Battle.Scenery;

namespace Cindermarch.Tests.Game.Battle.Scenery;

public sealed class BackdropTests
{
    const float EyeLevel = 2.5f, Shake = 0.3f;

    [Theory]
    [InlineData(-3.4f, Shake)]
    [InlineData(9.6f, -Shake)]
    [InlineData(-47.13f, -Shake)]
    [InlineData(1234.56f, Shake)]
    public void Every_backdrop_fills_a_shaken_view_with_tiles_that_meet_exactly(float cameraX, float shake)
    {
        for (int mapId = 0; mapId < Backdrop.Count; mapId++)
        {
            using var stage = new Stage(new Random(1));
            stage.World.AddChild(Backdrop.Create(mapId));
            stage.Camera.JumpTo(new Vec2(cameraX, EyeLevel + shake));
            var list = new DrawList(new HalfEmFont());
            stage.Draw(list);
            var tiles = list.Commands.ToArray().Where(command => command.Picture is not null)
                .ToLookup(command => command.Picture!.Id, command => Rect.Between(command.A, command.C));

            foreach (string layer in new[] { "sky", "clouds", "far", "middle", "landmarks", "ground", "front" })
            {
                // The row keeps drawing order, so a layer has to draw its tiles from left to right
                // for row[0] and row[^1] to be its two ends.
                var row = tiles[layer].ToList();
                Assert.True(row[0].Min.X <= 0.1f && row[^1].Max.X >= Stage.Screen.Width - 0.1f, $"{mapId}: {layer}");
                // Neighbours must share the very same float, as even a rounding error could show
                // as a seam.
                Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(pair.First.Max.X, pair.Second.Min.X));
            }
            Assert.True(tiles["sky"].First().Min.Y <= 0);
            Assert.True(tiles["ground"].First().Max.Y >= Stage.Screen.Height);
        }
    }
}
