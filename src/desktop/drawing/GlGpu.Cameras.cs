/*
 * Renders one camera: gathers its draw list, fits and draws the shadows, runs its command lists,
 * then clears its target and draws surfaces and sky. Shadows and commands come first because they
 * draw into targets of their own, so the camera's target is bound only after them. Cameras without
 * a target share the window's, which is left unresolved here for DrawFrame to resolve once.
 */
namespace Kelmor.Desktop;

public sealed partial class GlGpu
{
    private void Render(Camera camera, bool firstInWindow)
    {
        var sun = Light.Sun;
        var view = new ViewData(camera, sun, Atmosphere.Current);
        list.Gather(camera, view);
        // Fit needs the gathered list and may change the view, so it stands between Gather and
        // Begin.
        var shadowed =
            Quality.Shadows && sun != null && sun.ShadowStrength > 0 && ShadowMap.Fit(camera, sun, list, ref view);

        painter.Begin(view);
        if (shadowed)
            shadows.Draw(list, view, painter);
        foreach (var commands in camera.Commands)
            Run(commands, camera);

        var target = camera.Target != null ? Assets.TargetOf(camera.Target) : WindowTarget();
        target.Bind();
        // A window is made opaque whatever the background's alpha. The first camera in it gets
        // black even if it asks for no clearing, or the last frame would show through; with a sky
        // to come, no colour is needed.
        if (camera.Clear == ClearMode.Color)
            target.Clear(camera.Target != null ? camera.Background : camera.Background with { A = 1 });
        else if (firstInWindow && camera.Clear != ClearMode.Sky)
            target.Clear(Color.Black);
        else if (camera.Clear != ClearMode.Nothing)
            target.Clear(null);

        DrawSurfaces(camera.Clear == ClearMode.Sky, shadowed);
        painter.End();
        list.Clear();
        if (camera.Target != null)
            target.Resolve();
    }

    // The sky comes as late as it can, just before the first blended surface, to paint only the pixels left over.
    private void DrawSurfaces(bool skyToCome, bool shadowed)
    {
        // With opaque, blended, opaque in the list, the sky is drawn once, before the second.
        for (var i = 0; i < list.SurfaceCount; i++)
        {
            ref readonly var item = ref list.Surface(i);
            var material = item.Material;
            if (material == null)
                continue;

            if (skyToCome && material.Shader.Blending != Blending.Opaque)
            {
                painter.DrawSky();
                skyToCome = false;
            }

            painter.Draw(item.Piece, material, shadowed && item.ReceivesShadows);
        }

        if (skyToCome)
            painter.DrawSky();
    }

    private void Run(CommandList commands, Camera camera)
    {
        GlTarget? target = null;
        foreach (ref readonly var command in commands.Commands)
        {
            // Earlier draws must be finished before the target changes or is cleared. Draws may
            // follow End without another Begin.
            if (command.Kind != CommandKind.Draw)
                painter.End();

            switch (command.Kind)
            {
                case CommandKind.SetTarget:
                    target?.Resolve();
                    target = Assets.TargetOf(commands.Temporary(command.TextureId, camera));
                    target.Bind();
                    break;
                case CommandKind.ClearTarget:
                    target?.Clear(command.Color);
                    break;
                // Draws and clears before the first SetTarget have no effect.
                case CommandKind.Draw when target is not null && command.Piece.Mesh != null && command.Material != null:
                    painter.Draw(command.Piece, command.Material, pass: command.Pass);
                    break;
            }
        }

        painter.End();
        target?.Resolve();
    }
}
