/*
 * Checks the geometry behind animal movement: lines written as text, mirroring, turning, the
 * camera's view sector and curved paths. Fixed cases pin down the edges of each rule, while the
 * CsCheck samples try many generated inputs for properties that must hold throughout. The world,
 * new for each test, supplies the log, the camera and the components that a few tests need.
 */
using System.Globalization;
using CsCheck;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Game.Animals;

public sealed class GeometryTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A missing range means the whole line, a star means no limit, and a ray has exactly one
    /// limit. Spaces in the input do not matter.
    /// </summary>
    [Theory]
    [InlineData("y=5", "y = 5   (-Infinity , Infinity)", true, false)]
    [InlineData("y = 1(-*,*)", "y = 1   (-Infinity , Infinity)", true, false)]
    [InlineData("y = 2(1,5)", "y = 2   (1 , 5)", false, false)]
    [InlineData("x = 3[0,*)", "x = 3   [0 , Infinity)", false, true)]
    [InlineData("y = 0.5x +-1(-*,4]", "y = 0.5x +-1   (-* , 4]", false, true)]
    [InlineData("y = 2x  + 3[1 , 2.5]", "y = 2x +3   [1 , 2.5]", false, false)]
    public void AnEquationReadsAndWritesTheSameInEveryLocale(string equation, string written, bool whole, bool ray)
    {
        // German writes a decimal comma, which would turn 0.5 into other text and clash with the
        // comma between the limits if the current culture were used.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var line = new Line(equation);
        Assert.Equal((written, whole, ray), (line.ToString(), line.stright_line, line.ray));
    }

    /// <summary>
    /// A negative constant must be written as +-3, a slope of one as 1x, both limits must be given,
    /// and an unlimited side cannot be closed with a square bracket.
    /// </summary>
    [Theory]
    [InlineData("y = 2x -3")]
    [InlineData("y = x +1")]
    [InlineData("y = 1(0,)")]
    [InlineData("y = 1[-*,4]")]
    [InlineData("y = 1(0,*]")]
    [InlineData("x = 1(0,1,2)")]
    public void ATextOutsideTheGrammarIsRefused(string equation) => Assert.Throws<FormatException>(() => new Line(equation));

    [Fact]
    public void AnySlopedSegmentSurvivesBeingWrittenAndReadAgain()
    {
        var number = Gen.Int[-1_000_000, 1_000_000].Select(thousandths => thousandths / 1000f);
        // Limits are drawn independently, so from may be greater than to; reading must keep them
        // as written. The exact comparison after the second reading shows that no digits are lost
        // in ToString.
        Gen.Select(number, number, number, number, Gen.Bool, Gen.Bool).Sample((k, b, from, to, holdsFrom, holdsTo) =>
        {
            var first = new Line($"y = {k.ToText()}x +{b.ToText()}{(holdsFrom ? '[' : '(')}{from.ToText()},{to.ToText()}{(holdsTo ? ']' : ')')}");
            var line = new Line(first.ToString());
            return (line.k, line.b, line.x1, line.x2, line.x1equal, line.x2equal) == (k, b, from, to, holdsFrom, holdsTo);
        });
    }

    /// <summary>
    /// Matching ends join only when both include the point: [2,5] contains 2 and (2,5] does not.
    /// The crossing of the full lines is reported even when the ranges miss it, as at x = 3, where
    /// 2 * 3 + 1 = 7.
    /// </summary>
    [Theory]
    [InlineData("y = 1x +0", "y = 1x +0(0,1)", LineJoinState.stack, 0, 0)]
    [InlineData("x = 1", "x = 2", LineJoinState.not_join, 0, 0)]
    [InlineData("y = 1x +0[0,2]", "y = 2[2,5]", LineJoinState.join, 2, 2)]
    [InlineData("y = 1x +0[0,2]", "y = 2(2,5]", LineJoinState.not_join, 2, 2)]
    [InlineData("x = 3[0,*)", "y = 2x +1", LineJoinState.join, 3, 7)]
    [InlineData("x = 3(-*,0)", "y = 2x +1", LineJoinState.not_join, 3, 7)]
    public void LinesJoinOnlyWithinBothRanges(string a, string b, LineJoinState expected, float x, float y)
    {
        Assert.Equal((expected, new Vector2(x, y)), (MyTools.LineJoin(new Line(a), new Line(b), out var point, out _), point));
        // Swapping the lines must not change the answer. Tuple parts are evaluated from left to
        // right, so the out value is set before it is read.
        Assert.Equal((expected, new Vector2(x, y)), (MyTools.LineJoin(new Line(b), new Line(a), out _, out var anyway), anyway));
    }

    /// <summary>
    /// The point is (1, 0) throughout. Its mirror over y = 2 is (1, 4), although x = 1 lies outside
    /// the range (5,6): the limits play no part here.
    /// </summary>
    [Theory]
    [InlineData("y = 1x +0", 0, 1, 0.7071f)]
    [InlineData("x = 2", 3, 0, 1)]
    [InlineData("y = 2(5,6)", 1, 4, 2)]
    public void APointIsMirroredOverTheFullLine(string equation, float x, float y, float distance)
    {
        Assert.Equal(new Vector2(x, y), MyTools.PointLineSymmetry(new Line(equation), Vector2.UnitX));
        Assert.Equal(distance, MyTools.PointLineLength(new Line(equation), Vector2.UnitX), 0.001f);
    }

    /// <summary>
    /// Heading 10, fleeing along 350, needs a turn of -20; ratio 0.5 takes half of it and ends at
    /// 0. Fleeing along 100 needs 90 but is held to 30, giving 40. Coming closer means 280, which
    /// is 90 the other way, so the result is 340.
    /// </summary>
    [Theory]
    [InlineData(10, 350, Dir.run_away, 1, 350)]
    [InlineData(10, 350, Dir.run_away, 0.5f, 0)]
    [InlineData(10, 100, Dir.run_away, 1, 40)]
    [InlineData(10, 100, Dir.get_close, 1, 340)]
    [InlineData(10, 100, Dir.get_close, 0, 10)]
    public void AnAnimalTurnsTheShortWayAndNoFurtherThanItsLimit(float heading, float bearing, Dir sense, float ratio, float expected)
    {
        var place = Maths.Direction(bearing) * 20;
        var target = MyTools.GetWanderPosition(sense, 5, ratio, 30, Vector2.Zero, place, Maths.Direction(heading));
        Assert.InRange(Vector2.Distance(place + (Maths.Direction(expected) * 5), target), 0, 0.001f);
    }

    [Fact]
    public void AClippedLegOfAnAnimalInViewAlwaysEndsInView()
    {
        var degrees = Gen.Int[0, 719].Select(halves => halves / 2f);
        Gen.Select(degrees, Gen.Int[-400, 400], Gen.Int[20, 90], degrees, Gen.Int[4, 15]).Sample(
            (yaw, tenthsAside, distance, heading, length) =>
            {
                var sector = new ViewSector(new Vector2(3, -7), yaw, 40);
                var place = sector.Center + (Maths.Direction(yaw + (tenthsAside / 10f)) * distance);
                var target = place + (Maths.Direction(heading) * length);
                var (end, wasOut, _) = sector.ClipToViewSector(place.AtHeight(0), target);
                // The flag must agree with Contains, a target in view must come back unchanged,
                // and a clipped end may not leave the animal standing on the spot. The extra 0.1
                // degree allows for rounding of ends that lie on the edge.
                return wasOut != sector.Contains(target) && (wasOut || end == target) && (sector with { HalfWidth = 40.1f }).Contains(end) && end != place;
            },
            iter: 50_000,
            threads: 1);
        Assert.Empty(world.Host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// With a half width of 45 the edges are x = y and x = -y. An animal inside is cut where it
    /// first meets an edge, (20, 20) in the first case. The animal at (30, 10) is outside already,
    /// so its target (30, 20) is mirrored over x = y to (20, 30).
    /// </summary>
    [Theory]
    [InlineData(5, 20, 30, 20, 20, 20)]
    [InlineData(30, 10, 30, 20, 20, 30)]
    [InlineData(0.5f, 2, -3, -2.995f, -0.530f, 0.530f)]
    public void ALegIsCutAtTheEdgeOrMirroredForAnAnimalOutside(float fromX, float fromY, float toX, float toY, float x, float y)
    {
        var (end, _, _) = new ViewSector(Vector2.Zero, 0, 45).ClipToViewSector(new Vector3(fromX, 0, fromY), new Vector2(toX, toY));
        Assert.InRange(Vector2.Distance(new Vector2(x, y), end), 0, 0.001f);
    }

    [Fact]
    public void ACurvedLegIsBoundedLeavesAlongItsDirectionAndEndsOnItsTarget()
    {
        var points = new Vector2[10];
        var (start, target) = (new Vector2(2, 3), new Vector2(2, 9));
        for (var heading = -180; heading < 180; heading += 5)
        {
            // The array starts far too small and is passed by ref, so it can be replaced by a
            // larger one. It is reused for later headings, so only the first count points belong
            // to the current path.
            var count = MyTools.AddPointByQuadradicEquation(start, Maths.Direction(heading), target, 200, ref points);
            Assert.InRange(count, 1190, 2200);
            Assert.Equal(target, points[count - 1]);
            if (Math.Abs(heading) < 70)
            {
                // The first step must follow the animal's heading within half a degree; sharper
                // turns are left out of this check.
                Assert.Equal(heading, (points[0] - start).Heading(), 0.5f);
            }
        }

        // Start and target in one place leave no step to take. The whole message is compared, and
        // .NET would append a parameter name to it if one were given.
        Assert.Equal("移动步长不能为0", Assert.Throws<ArgumentException>(() => MyTools.AddPointByQuadradicEquation(start, start, start, 200, ref points)).Message);
    }

    [Fact]
    public void TheDebugAidsFitAndDrawTheirLines()
    {
        // Fitting must cope with an empty set of lines.
        MyTools.FitLine();
        MyTools.AddLine(new Line("y = 2[0,4]"));
        MyTools.FitLine();
        // The segment is centred on (960, 540) and its 4 units become 1280 wide. MyTools holds its
        // lines statically, so index 0 is this line only if none was added before.
        Assert.Equal([new Vector3(320, 540, 0), new Vector3(1600, 540, 0)], MyTools.linePoint[0]);

        List<Vertex> dashes = [];
        world.Spawn().Add(new Parabola { gravity = 0, maxLength = 49.9f }).Draw(dashes, new Viewpoint(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ));
        // Without gravity the path is straight, and its 125 dashes take six vertices each.
        Assert.Equal(125 * 6, dashes.Count);

        var harness = world.Spawn().Add(new test());
        world.RunFrames();
        Assert.Equal(19, harness.Lines.Count);
    }

    /// <summary>
    /// The camera stands at the origin, so the z position is the distance. Exactly 50 is still
    /// timid; bravery begins beyond it.
    /// </summary>
    [Theory]
    [InlineData(50, Confidence.Timid)]
    [InlineData(50.1f, Confidence.Brave)]
    public void AGeneralAnimalIsMadeBraveFarFromTheCameraAndGetsAClipForEverySlot(float distance, Confidence expected)
    {
        world.Spawn().Add(new Camera()).Node.Tag = Camera.MainTag;
        var animal = world.Spawn("animal", new Vector3(0, 0, distance));
        var (mind, agent) = (animal.Add(new AnimalMind()), animal.Add(new WalkingAgent()));
        var clip = new MotionClip("any", 1, (_, _) => { });
        animal.Add(new AnimalCollider());
        // Info comes last because it sets up the mind and the agent already on the node.
        animal.Add(new AnitionHelp { idle = clip, walk = clip, run = clip, attack = clip, hit = clip, Death = clip }).Info();
        world.RunFrames();

        Assert.Equal((expected, 5000), (mind.Confidence, agent.AngularSpeed));
        // The keys are sorted because a dictionary promises no order. Six clips have to cover the
        // whole list of slots.
        Assert.Equal(Enum.GetValues<MotionSlot>(), mind.Slots.Keys.Order());
    }
}
