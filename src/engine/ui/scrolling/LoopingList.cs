namespace Tarnvale.Engine.Ui;

/// <summary>
/// A list of equally long cells, of which only those in view exist. Every index given to it is clamped into its range,
/// and moving it works at once, also while it is hidden.
/// </summary>
public sealed class LoopingList : Scrollable
{
    private const float SnapSettleSpeed = 350;

    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> spare = [];
    private Func<LoopingList, int, ListCell?>? provider;

    // The indexes that the provider has been asked for: from the first, up to but not including the last.
    private (int From, int To) filled;
    private int? snapTarget;
    private int lanes = 1;
    private float wheelRemainder;

    /// <summary>Raised with the cell that a snap has come to rest on.</summary>
    public event Action<LoopingList, ListCell>? SnapFinished;

    /// <summary>What <see cref="TakeCell"/> chooses from. A cell keeps its template's size and is centred in its place.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>From the start of one cell to the start of the next.</summary>
    public required float CellLength { get; init; }

    /// <summary>Whether it snaps to the nearest cell by itself. <see cref="SnapTo"/> works either way.</summary>
    public bool Snaps { get; init; }

    /// <summary>A snap brings this point of a cell to the same point of the window: 0 is their start and 0.5 their middle.</summary>
    public float SnapPoint { get; init; } = 0.5f;

    /// <summary>How long a snap takes, however far it goes.</summary>
    public float SnapSeconds { get; init; } = 0.3f;

    public int LowestSnapIndex { get; set; }

    public int HighestSnapIndex { get; set; } = int.MaxValue;

    public int Count { get; private set; }

    /// <summary>How many cells stand side by side across the list. A change keeps the first cell in view at the start.</summary>
    public int Lanes
    {
        get => lanes;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            if (value == lanes)
            {
                return;
            }

            var first = FirstInView;
            lanes = value;

            // A list that has not been opened has nothing in view to keep.
            if (Count > 0)
            {
                MoveTo(first);
            }
        }
    }

    /// <summary>The cells in view, by rising index. Index it in code that runs every frame: enumerating it allocates.</summary>
    public IReadOnlyList<ListCell> ShownCells => shown;

    /// <summary>The cell nearest the snap point among those that it may snap to; -1 in an empty list.</summary>
    public int NearestIndex => Count > 0 ? SnappableNear(Scrolled) : -1;

    private protected override double ContentLength => (double)Line(Count + lanes - 1) * CellLength;

    private protected override float SettleSpeed => Snaps ? SnapSettleSpeed : base.SettleSpeed;

    private float SnapOffset => (WindowLength - CellLength) * SnapPoint;

    private int? PendingSnap => IsGliding ? snapTarget : null;

    private int FirstInView => (int)Math.Clamp(Math.Floor(Scrolled / CellLength), 0, Count) * lanes;

    /// <summary>Opens the list at its start. Its cells are asked for later in the frame, or when it is moved.</summary>
    /// <param name="provide">Fills a cell from <see cref="TakeCell"/> for an index, or gives null to leave a gap.</param>
    public void Open(int count, Func<LoopingList, int, ListCell?> provide)
    {
        Count = 0;
        JumpTo(0);
        (Count, provider) = (count, provide);
    }

    /// <summary>For the provider: an active cell of that template, new or used.</summary>
    public ListCell TakeCell(string templateName)
    {
        var cell = TakeSpare(templateName) ?? MakeCell(templateName);
        cell.Node.Active = true;
        return cell;
    }

    /// <summary>Null when that index is out of view.</summary>
    public ListCell? FindShown(int index)
    {
        foreach (var cell in shown)
        {
            if (cell.Index == index)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>Jumps to where a cell begins at an offset from the window's start, and fills every cell in view anew.</summary>
    public void MoveTo(int index, float offset = 0)
    {
        KeepOnly(0, 0);
        JumpTo((Line(Math.Clamp(index, 0, Math.Max(0, Count - 1))) * (double)CellLength) - offset, settles: Snaps);
    }

    /// <summary>Glides to a cell. It does nothing while already gliding there, or while the player holds the list.</summary>
    public void SnapTo(int index)
    {
        if (Count > 0 && !IsDragged && PendingSnap != Snappable(index))
        {
            snapTarget = Snappable(index);
            GlideTo(SnapPlace(snapTarget.Value), SnapSeconds);
        }
    }

    /// <summary>Ends the snap under way, or else one to the nearest cell, at once, and raises <see cref="SnapFinished"/>.</summary>
    public void FinishSnap()
    {
        if (Count > 0)
        {
            snapTarget = PendingSnap ?? NearestIndex;
            JumpTo(SnapPlace(snapTarget.Value));
            OnGlideEnded();
        }
    }

    private protected override void Step(float notches)
    {
        if (!Snaps)
        {
            snapTarget = null;
            base.Step(notches);
            return;
        }

        // A touchpad turns the wheel by fractions of a notch.
        var cells = MathF.Truncate(wheelRemainder + notches);
        wheelRemainder += notches - cells;
        SnapTo(Snappable((double)(PendingSnap ?? NearestIndex) + (cells * lanes)));
    }

    private protected override void Settle(double heading)
    {
        snapTarget = null;
        if (Snaps && Count > 0)
        {
            SnapTo(SnappableNear(heading));
        }
        else
        {
            base.Settle(heading);
        }
    }

    private protected override void OnGlideEnded()
    {
        if (snapTarget is { } index && FindShown(index) is { } cell)
        {
            SnapFinished?.Invoke(this, cell);
        }
    }

    private protected override void ShowContent()
    {
        var from = Math.Min(FirstInView, Count);
        var to = (int)Math.Clamp(Math.Ceiling((Scrolled + WindowLength) / CellLength) * lanes, from, Count);
        if ((from, to) != filled)
        {
            FillView(from, to);
        }

        var laneBreadth = Flow.Across.LengthOf(Rect.Size) / lanes;
        foreach (var cell in shown)
        {
            var start = (float)((Line(cell.Index) * (double)CellLength) - Scrolled);
            var lane = Flow.Across.Slice(Rect.Bounds, laneBreadth * (cell.Index % lanes), laneBreadth);
            cell.Rect.Occupy(Area.Around(Flow.Slice(lane, start, CellLength).Centre, cell.Rect.Size));
            cell.DistanceFromSnap = start - SnapOffset;
        }
    }

    private double SnapPlace(int index) => (Line(index) * (double)CellLength) - SnapOffset;

    private int SnappableNear(double place) => Snappable(Math.Round((place + SnapOffset) / CellLength) * lanes);

    private int Line(int index) => index / lanes;

    private int Snappable(double index) =>
        (int)Math.Clamp(Math.Max(LowestSnapIndex, Math.Min(index, HighestSnapIndex)), 0, Math.Max(0, Count - 1));

    private void FillView(int from, int to)
    {
        var kept = filled;
        KeepOnly(from, to);
        for (var index = from; index < to; index++)
        {
            if ((index < kept.From || index >= kept.To) && provider?.Invoke(this, index) is { } cell)
            {
                cell.Index = index;
                shown.Add(cell);
            }
        }

        shown.Sort(static (a, b) => a.Index.CompareTo(b.Index));
    }

    // A cell is always hidden before it is reused, so its components hear that it stands for something else.
    private void KeepOnly(int from, int to)
    {
        filled = (from, to);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var cell = shown[i];
            if (cell.Index < from || cell.Index >= to)
            {
                shown.RemoveAt(i);
                spare.Add(cell);
                cell.Node.Active = false;
            }
        }
    }

    private ListCell? TakeSpare(string templateName)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var cell = spare[i];
            if (cell.TemplateName == templateName)
            {
                spare.RemoveAt(i);
                return cell;
            }
        }

        return null;
    }

    private ListCell MakeCell(string templateName)
    {
        var template = Templates.FirstOrDefault(candidate => candidate.Name == templateName)
            ?? throw new InvalidOperationException($"\"{Node.Path}\" has no cell template \"{templateName}\".");
        var cell = template.Build().Add(new ListCell(templateName));
        Node.AddChild(cell.Node);
        return cell;
    }
}
