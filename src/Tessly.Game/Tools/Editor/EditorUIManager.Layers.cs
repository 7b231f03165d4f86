/*
 * Manages the stack of layers of the level on screen. CurLevelAllBlockLayer holds them from bottom
 * to top, and CurBlockLayer is the one that the controls act on. Adding, removing, swapping and
 * choosing a layer all end up in SetCurBlockLayer, which refills the chooser from the list; the
 * chooser's value is therefore an index into that list. ShowLayers then decides which layers are
 * visible and has FitMap scale the map.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessly.Game;

// Adding, ordering, shifting and showing the layers.
public sealed partial class EditorUIManager
{
    private const string WrongLayerSize = "：请输入正确生成块层的 长(1~9)宽(1~9)";
    private const string WrongOffset = "：输入的偏移量不是数字";

    public void OnClickCreateBlockLayer()
    {
        // The smaller side must be at least 1 and the larger at most MaxSide, so 0 by 5 is
        // refused. Both numbers are parsed before they are compared.
        if (Require(LayerWidthInputField.Text != "" && LayerHeightInputField.Text != "", "：请输入生成块层的长 宽")
            && RequireNumber(LayerWidthInputField, WrongLayerSize, out int width)
            && RequireNumber(LayerHeightInputField, WrongLayerSize, out int height)
            && Require(Math.Min(width, height) >= 1 && Math.Max(width, height) <= BlockLayer.MaxSide, WrongLayerSize))
            CreateBlockLayer(width, height);
    }

    /// <summary>Puts a new layer on top and makes it current. Its cells copy the level that is being loaded, if any.</summary>
    public BlockLayer CreateBlockLayer(int width, int height)
    {
        var layer = BlockLayerParent.AddChild(new Node("Layer").Add(new BlockLayer()));
        // In the list before SetCurBlockLayer runs, which makes the chooser's options from it.
        CurLevelAllBlockLayer.Add(layer);
        layer.CreateBlockLayer(width, height);
        SetCurBlockLayer(layer);
        return layer;
    }

    public void OnClickRemoveBlockLayer()
    {
        if (RequireLayer(out var layer))
            RemoveLayer(layer);
    }

    /// <summary>
    /// Swaps the current layer with a neighbour. The current place in the stack stays, so the neighbour becomes
    /// current.
    /// </summary>
    public void OnClickCurLayerMoveUp(bool isUp)
    {
        if (!RequireLayer(out var layer))
            return;
        int index = layer.GetLayerIndex();
        int other = isUp ? index + 1 : index - 1;
        // Gives null for -1 and for an index equal to the count, so both ends of the stack are
        // caught here.
        if (CurLevelAllBlockLayer.ElementAtOrDefault(other) is not { } neighbour)
        {
            Tell(isUp ? "：已经是最高层" : "：已经是最底层");
            ShowLayers(all: false);
            return;
        }

        (CurLevelAllBlockLayer[index], CurLevelAllBlockLayer[other]) = (neighbour, layer);
        // Keeps the order of the nodes in step with the order of the list.
        layer.Node.SiblingIndex = neighbour.Node.SiblingIndex;
        SetCurBlockLayer(neighbour);
        Tell($"：第{index + 1}层与第{other + 1}层转换");
    }

    public void OnClickSelectLayer()
    {
        if (RequireLayer(out _))
            SetCurBlockLayer(CurLevelAllBlockLayer[SelectLayerDropdown.Value]);
    }

    public void OnClickSetLayerOffset()
    {
        if (!RequireLayer(out var layer))
            return;
        // An empty offset becomes 0 before parsing, so it is not refused as a wrong number.
        foreach (var field in (TextField[])[OffsetXInputField, OffsetYInputField])
            field.Text = field.Text == "" ? "0" : field.Text;
        if (RequireNumber(OffsetXInputField, WrongOffset, out int x) && RequireNumber(OffsetYInputField, WrongOffset, out int y))
        {
            layer.SetLayerOffset(x, y);
            FitMap();
        }
    }

    public void OnClickShowAllLayerTog()
    {
        if (RequireLayer(out _))
            ShowLayers(ShowAllLayerTog.IsOn);
    }

    /// <summary>Makes a layer current and the only one shown, cancels the selection and brings the controls up to date.</summary>
    public void SetCurBlockLayer(BlockLayer? layer)
    {
        // Set first, since ShowLayers compares the layers with it. The chooser likewise needs its
        // new options before it can point at the layer. With null, the size and offset fields keep
        // their last text.
        CurBlockLayer = layer;
        OnClickCancelSelectedAllBlock();
        SelectLayerDropdown.SetOptions(CurLevelAllBlockLayer.Select((_, index) => new DropdownOption($"{index + 1}")));
        ShowLayers(all: false);
        SetBlockNum();
        if (layer is null)
            return;
        SelectLayerDropdown.SetSilently(layer.GetLayerIndex());
        ShowMeasures(layer);
    }

    private void ShowMeasures(BlockLayer layer)
    {
        LayerWidthInputField.Text = $"{layer.Width}";
        LayerHeightInputField.Text = $"{layer.Height}";
        OffsetXInputField.Text = $"{layer.OffsetX}";
        OffsetYInputField.Text = $"{layer.OffsetY}";
    }

    /// <summary>Shrinks the map when a layer would reach beyond the table; the wheel zooms on top of that.</summary>
    private void FitMap()
    {
        // Takes the largest span on each axis, starting from one so that an empty list does not
        // divide by zero. A span twice as wide as the room limits the scale to 0.5.
        var span = CurLevelAllBlockLayer.Aggregate(Vector2.One, (most, layer) => Vector2.Max(most, layer.Span));
        _fit.Scale = MathF.Min(MapScale, MathF.Min(MapRoom.X / span.X, MapRoom.Y / span.Y));
    }

    private void ShowLayers(bool all)
    {
        FitMap();
        ShowAllLayerTog.SetSilently(all);
        foreach (var (index, layer) in CurLevelAllBlockLayer.Index())
        {
            layer.Node.Active = all || layer == CurBlockLayer;
            // Depth counts from the top: of three layers, index 2 gets 0 and index 0 gets 2. A
            // layer shown alone gets 0.
            layer.ShowAt(depth: all ? CurLevelAllBlockLayer.Count - 1 - index : 0, isAlone: !all);
        }
    }

    private void RemoveLayer(BlockLayer layer)
    {
        // The layer leaves the list first, so that the lowest remaining one, or null when none is
        // left, becomes current; LoadLevel's loop ends on that null. Its node is destroyed last,
        // because cancelling the selection may still touch its cells.
        CurLevelAllBlockLayer.Remove(layer);
        SetCurBlockLayer(CurLevelAllBlockLayer.FirstOrDefault());
        _markers.Forget(layer);
        layer.Node.Destroy();
    }

    private bool RequireLayer([NotNullWhen(true)] out BlockLayer? layer)
    {
        layer = CurBlockLayer;
        return Require(layer is not null, "：当前选择操作层不存在");
    }
}
