/*
 * Turns a picture number into pen strokes for a 720 x 1200 page. Draw picks one private method,
 * which sends fixed page coordinates to the PagePen it is given; eleven of the fifteen call Sky
 * first for a shared background. The pen uses one paint throughout, so with a stroking paint a
 * later shape hides nothing and overlapping outlines all stay visible. No state is kept between
 * calls. Left and right halves are often mirrored by hand about x = 360, so a moved point usually
 * has a twin at 720 - x.
 */
namespace Oralie.Game.Content.Coloring;

/// <summary>
/// The drawings of the coloring pages, one per picture number: things a child knows, each with a
/// scene around it. Every line is a closed shape or runs into another line or off the page, so
/// every area holds the paint.
/// </summary>
public static class ColoringPageSubjects
{
    /// <summary>
    /// Highest valid picture number. Nothing ties it to the switch in Draw or to Titles, so a new
    /// picture means changing all three, and Titles must hold Count + 1 entries.
    /// </summary>
    public const int Count = 15;

    /// <summary>
    /// Indexed directly by picture number: the first entry only fills index 0, which makes
    /// Titles[10] "Snail". The array is readonly as a reference, but its elements can still be
    /// overwritten by callers.
    /// </summary>
    public static readonly string[] Titles =
    [
        "", "Cat", "House", "Fish", "Flowers", "Car", "Butterfly", "Rocket", "Owl", "Boat",
        "Snail", "Apple Tree", "Ice Cream", "Train", "Turtle", "Castle",
    ];

    /// <summary>
    /// Expects a number from 1 to Count. There is no default case, so any other number draws
    /// nothing and raises no error.
    /// </summary>
    public static void Draw(int number, PagePen p)
    {
        switch (number)
        {
            case 1: Cat(p); break;
            case 2: House(p); break;
            case 3: Fish(p); break;
            case 4: Flowers(p); break;
            case 5: Car(p); break;
            case 6: Butterfly(p); break;
            case 7: Rocket(p); break;
            case 8: Owl(p); break;
            case 9: Boat(p); break;
            case 10: Snail(p); break;
            case 11: AppleTree(p); break;
            case 12: IceCream(p); break;
            case 13: Train(p); break;
            case 14: Turtle(p); break;
            case 15: Castle(p); break;
        }
    }

    /// <summary>
    /// Shared background of ground, sun and cloud. The y axis grows downwards, so a larger groundY
    /// puts the ground lower and leaves more sky.
    /// </summary>
    private static void Sky(PagePen p, float groundY)
    {
        // The 30 moves the curve's control point, and a quadratic curve reaches only half of that:
        // with groundY 1000 the line passes y = 1015 at x = 360.
        p.Ground(groundY, 30f);
        p.Circle(600f, 140f, 70f);
        for (int i = 0; i < 8; i++)
        {
            // Rays stand 45 degrees apart and run from 90 to 125 from the sun's centre, clear of
            // its radius of 70. For i = 0 the ray goes from (690, 140) to (725, 140), just off the
            // page.
            float a = i * MathF.PI / 4f;
            p.Line(600f + MathF.Cos(a) * 90f, 140f + MathF.Sin(a) * 90f, 600f + MathF.Cos(a) * 125f, 140f + MathF.Sin(a) * 125f);
        }
        p.Cloud(170f, 170f, 230f);
    }

    private static void Cat(PagePen p)
    {
        Sky(p, 1000f);
        p.Oval(360f, 820f, 170f, 150f);                   // body
        p.Oval(360f, 900f, 90f, 60f);                     // belly
        // Each ear is a whole triangle whose two base corners lie inside the head circle, so only
        // the tip stands out and the head's line closes it off.
        p.Poly(235f, 520f, 250f, 380f, 320f, 470f);       // ears
        p.Poly(485f, 520f, 470f, 380f, 400f, 470f);
        p.Poly(255f, 500f, 262f, 420f, 305f, 475f);
        p.Poly(465f, 500f, 458f, 420f, 415f, 475f);
        p.Circle(360f, 560f, 140f);                        // head
        p.Oval(305f, 540f, 28f, 36f); p.Oval(415f, 540f, 28f, 36f);
        p.Circle(305f, 530f, 10f); p.Circle(415f, 530f, 10f);
        p.Poly(345f, 600f, 375f, 600f, 360f, 620f);       // nose
        p.Curve(330f, 645f, 360f, 670f, 390f, 645f);
        p.Line(220f, 600f, 300f, 610f); p.Line(220f, 640f, 300f, 625f);
        p.Line(500f, 600f, 420f, 610f); p.Line(500f, 640f, 420f, 625f);
        p.Oval(290f, 960f, 50f, 30f); p.Oval(430f, 960f, 50f, 30f); // paws
        p.Curve(495f, 880f, 660f, 820f, 600f, 680f);      // tail
        p.Curve(490f, 915f, 700f, 830f, 620f, 670f);
        // Joins the exact end points of the two tail curves. Without it the strip between them
        // would be open to the sky at its tip; move a curve's end and this line must follow.
        p.Line(600f, 680f, 620f, 670f);
        p.Flower(110f, 1080f, 32f); p.Flower(620f, 1100f, 28f);
        p.Heart(360f, 760f, 40f);
    }

    private static void House(PagePen p)
    {
        Sky(p, 1010f);
        p.Rect(150f, 560f, 570f, 980f);                    // walls
        p.Poly(110f, 580f, 360f, 330f, 610f, 580f);       // roof
        // The roof's right edge follows y = x - 30, so it cuts through this rectangle from (450,
        // 420) to (500, 470).
        p.Rect(450f, 360f, 520f, 470f);                    // chimney
        p.Circle(360f, 480f, 45f);                         // round window
        // The bars end exactly on the circle, 360 ± 45 and 480 ± 45, which splits the window into
        // four separate panes.
        p.Line(315f, 480f, 405f, 480f); p.Line(360f, 435f, 360f, 525f);
        p.Rect(300f, 780f, 420f, 980f);                    // door
        p.Circle(395f, 880f, 10f);
        p.Rect(190f, 620f, 290f, 720f); p.Line(240f, 620f, 240f, 720f); p.Line(190f, 670f, 290f, 670f);
        p.Rect(430f, 620f, 530f, 720f); p.Line(480f, 620f, 480f, 720f); p.Line(430f, 670f, 530f, 670f);
        p.Rect(180f, 770f, 270f, 800f); p.Rect(450f, 770f, 540f, 800f); // flower boxes
        // With radius 14 the lowest petals reach about 20 below the centre, so 750 puts them on
        // the boxes' top edge at 770.
        p.Flower(205f, 750f, 14f); p.Flower(245f, 750f, 14f); p.Flower(475f, 750f, 14f); p.Flower(515f, 750f, 14f);
        p.Poly(300f, 980f, 420f, 980f, 460f, 1200f, 260f, 1200f); // path
        p.Circle(80f, 860f, 60f); p.Rect(70f, 920f, 90f, 1010f);  // bush tree
        p.Circle(650f, 880f, 55f); p.Rect(640f, 935f, 660f, 1010f);
    }

    private static void Fish(PagePen p)
    {
        // Starts and ends 20 outside the page, so no loose end shows and the line parts the page
        // from side to side.
        p.Curve(-20f, 200f, 360f, 140f, 740f, 200f);       // water line
        p.Oval(330f, 600f, 220f, 150f);                    // body
        p.Poly(530f, 600f, 680f, 470f, 680f, 730f);        // tail
        // Both fins are open curves. Their ends sit on or close to the body's outline, which
        // serves as the fourth side, so moving the oval means moving them too.
        p.Curve(250f, 460f, 330f, 360f, 430f, 470f);       // top fin
        p.Curve(300f, 740f, 340f, 820f, 400f, 745f);       // bottom fin
        p.Circle(200f, 560f, 36f); p.Circle(195f, 555f, 14f);
        p.Curve(120f, 640f, 160f, 670f, 200f, 650f);
        p.Arc(330f, 600f, 80f, 150f, -60f, 120f);          // stripes
        p.Arc(420f, 600f, 70f, 140f, -55f, 110f);
        // Bubbles grow as they rise to the right, from radius 14 at (140, 420) to 26 at (260,
        // 200). The last one's top, y = 174, stays just under the water line, about 172 there.
        for (int i = 0; i < 5; i++) p.Circle(140f + i * 30f, 420f - i * 55f, 14f + i * 3f); // bubbles
        // A negative bend arches the line upwards: here it rises to 1050 at the middle.
        p.Ground(1060f, -20f);
        // The two curves of a weed share the tip (110, 820) and start on either side of its foot,
        // so the sea bed closes the shape.
        p.Curve(80f, 1060f, 40f, 900f, 110f, 820f); p.Curve(120f, 1060f, 80f, 900f, 110f, 820f); // weed
        p.Curve(600f, 1060f, 660f, 920f, 610f, 860f); p.Curve(640f, 1060f, 700f, 920f, 610f, 860f);
        p.Oval(300f, 1110f, 60f, 30f); p.Oval(460f, 1130f, 45f, 25f); // pebbles
        p.Star(470f, 960f, 55f, 25f);
        p.Oval(580f, 300f, 60f, 30f); p.Poly(640f, 300f, 680f, 270f, 680f, 330f); // little fish
    }

    private static void Flowers(PagePen p)
    {
        Sky(p, 980f);
        float[] xs = [150f, 360f, 570f];
        float[] ys = [560f, 470f, 600f];
        for (int i = 0; i < 3; i++)
        {
            float x = xs[i], y = ys[i];
            // The top edge at y + 60 lies within the petals and the bottom edge at 1200 is the
            // page's lower border, whatever height the flower has.
            p.Poly(x - 10f, y + 60f, x + 10f, y + 60f, x + 10f, 1200f, x - 10f, 1200f); // stem
            p.Flower(x, y, 70f, i == 1 ? 6 : 5);
            // A leaf's centre is 45 from the stem's middle and its half-width is also 45, so its
            // inner end always lands inside the stem.
            p.Oval(x + 45f, y + 230f, 45f, 18f);                                        // leaf
            p.Oval(x - 45f, y + 320f, 45f, 18f);
        }
        p.Oval(360f, 330f, 30f, 18f); p.Oval(330f, 310f, 22f, 30f); p.Oval(390f, 310f, 22f, 30f); // bee
        p.Circle(500f, 1080f, 40f); p.Circle(230f, 1100f, 30f); // stones
    }

    private static void Car(PagePen p)
    {
        Sky(p, 900f);
        p.Rect(-20f, 960f, 740f, 1080f);                   // road
        // Dashes are 100 long with gaps of 90; the last runs from 600 to 700.
        for (int i = 0; i < 4; i++) p.Rect(30f + i * 190f, 1010f, 130f + i * 190f, 1030f);
        p.RoundRect(90f, 640f, 640f, 860f, 40f);           // body
        p.Poly(190f, 640f, 260f, 500f, 480f, 500f, 560f, 640f); // cabin
        p.Poly(220f, 630f, 275f, 520f, 360f, 520f, 360f, 630f);
        p.Poly(380f, 630f, 380f, 520f, 465f, 520f, 525f, 630f);
        p.Circle(220f, 870f, 80f); p.Circle(220f, 870f, 35f);
        p.Circle(510f, 870f, 80f); p.Circle(510f, 870f, 35f);
        p.Rect(360f, 700f, 400f, 715f);                    // handle
        p.Circle(615f, 700f, 20f);                         // light
        p.Rect(90f, 760f, 140f, 790f);
        p.Cloud(480f, 320f, 160f);
    }

    private static void Butterfly(PagePen p)
    {
        Sky(p, 1040f);
        p.Oval(215f, 500f, 150f, 130f); p.Oval(505f, 500f, 150f, 130f);   // top wings
        p.Oval(240f, 740f, 110f, 100f); p.Oval(480f, 740f, 110f, 100f);   // bottom wings
        p.Circle(200f, 480f, 50f); p.Circle(520f, 480f, 50f);
        p.Circle(250f, 750f, 35f); p.Circle(470f, 750f, 35f);
        p.Oval(360f, 640f, 38f, 220f);                     // body
        p.Circle(360f, 400f, 45f);
        // Each feeler starts inside the head circle and ends at the centre of its knob, drawn
        // next.
        p.Curve(345f, 360f, 320f, 280f, 270f, 270f); p.Curve(375f, 360f, 400f, 280f, 450f, 270f);
        p.Circle(270f, 270f, 14f); p.Circle(450f, 270f, 14f);
        p.Flower(120f, 1100f, 35f); p.Flower(600f, 1110f, 35f); p.Flower(360f, 1130f, 28f);
    }

    private static void Rocket(PagePen p)
    {
        foreach (var (x, y) in new[] { (80f, 150f), (230f, 90f), (560f, 120f), (640f, 380f), (90f, 480f), (620f, 640f), (100f, 780f) })
            p.Star(x, y, 30f, 13f);
        p.Circle(590f, 980f, 110f); p.Circle(560f, 950f, 25f); p.Circle(630f, 1030f, 18f); // planet
        p.Poly(260f, 400f, 360f, 180f, 460f, 400f);        // nose
        p.Rect(260f, 400f, 460f, 800f);                    // body
        p.Circle(360f, 520f, 60f); p.Circle(360f, 520f, 40f);
        p.Rect(260f, 650f, 460f, 690f);
        // The inner edge of each fin lies on the body's side, x = 260 or 460, so a wider body
        // needs new fin points.
        p.Poly(260f, 680f, 170f, 820f, 260f, 800f);        // fins
        p.Poly(460f, 680f, 550f, 820f, 460f, 800f);
        p.Poly(330f, 800f, 390f, 800f, 360f, 880f);
        p.Poly(290f, 810f, 360f, 1000f, 430f, 810f);      // flame
        p.Poly(320f, 820f, 360f, 930f, 400f, 820f);
        p.Oval(140f, 1050f, 70f, 30f);
    }

    private static void Owl(PagePen p)
    {
        p.Circle(560f, 160f, 80f); p.Circle(530f, 140f, 80f);  // moon crescent
        p.Poly(-20f, 900f, 740f, 860f, 740f, 920f, -20f, 960f); // branch
        p.Oval(360f, 650f, 190f, 230f);                        // body
        p.Oval(360f, 720f, 110f, 140f);                        // belly
        p.Poly(190f, 480f, 220f, 360f, 290f, 450f); p.Poly(530f, 480f, 500f, 360f, 430f, 450f);
        p.Circle(280f, 530f, 70f); p.Circle(440f, 530f, 70f);
        p.Circle(280f, 530f, 30f); p.Circle(440f, 530f, 30f);
        p.Poly(340f, 590f, 380f, 590f, 360f, 640f);
        p.Curve(175f, 600f, 120f, 720f, 200f, 820f);           // wings
        p.Curve(545f, 600f, 600f, 720f, 520f, 820f);
        for (int i = 0; i < 3; i++) p.Arc(360f, 690f + i * 45f, 50f, 22f, 20f, 140f);
        p.Oval(300f, 880f, 30f, 18f); p.Oval(420f, 880f, 30f, 18f);
        p.Oval(110f, 1000f, 50f, 25f); p.Oval(620f, 980f, 50f, 25f); // leaves
        p.Star(120f, 200f, 35f, 15f); p.Star(300f, 120f, 25f, 11f);
    }

    private static void Boat(PagePen p)
    {
        Sky(p, 900f);
        // The curves meet at (360, 960) and leave it in the same direction, because that point is
        // midway between both control points. Changing one control point alone puts a kink in the
        // wave.
        p.Curve(-20f, 960f, 180f, 930f, 360f, 960f); p.Curve(360f, 960f, 540f, 990f, 740f, 960f); // waves
        p.Curve(-20f, 1080f, 360f, 1040f, 740f, 1080f);
        p.Poly(130f, 760f, 590f, 760f, 520f, 900f, 200f, 900f); // hull
        p.Rect(350f, 340f, 370f, 760f);                      // mast
        p.Poly(340f, 360f, 340f, 720f, 150f, 720f);          // sails
        p.Poly(380f, 400f, 380f, 720f, 540f, 720f);
        p.Poly(370f, 340f, 460f, 310f, 370f, 280f);          // flag
        p.Circle(250f, 830f, 24f); p.Circle(360f, 830f, 24f); p.Circle(470f, 830f, 24f);
        p.Oval(110f, 1150f, 60f, 25f); p.Poly(170f, 1150f, 210f, 1125f, 210f, 1175f); // fish
        p.Curve(520f, 300f, 545f, 280f, 570f, 300f); p.Curve(570f, 300f, 595f, 280f, 620f, 300f); // bird
        // Cuts the hull in two. At y = 800 the slanted sides are at x = 150 and 570, so the line
        // reaches both; other hull corners need new ends.
        p.Line(150f, 800f, 580f, 800f);                      // hull stripe
        p.Circle(560f, 1120f, 50f); p.Circle(560f, 1120f, 25f); // ring buoy
        p.Star(100f, 420f, 30f, 14f);
        p.Oval(640f, 620f, 40f, 20f);
    }

    private static void Snail(PagePen p)
    {
        Sky(p, 960f);
        p.Poly(80f, 930f, 640f, 930f, 680f, 880f, 560f, 860f, 120f, 860f); // foot
        p.Circle(330f, 690f, 190f);                                          // shell
        // The centre shifts by 10 each way while the radius shrinks from 190 to 120 to 60, so the
        // rings sit off-centre yet never touch.
        p.Circle(340f, 700f, 120f); p.Circle(350f, 710f, 60f);
        p.Oval(590f, 720f, 70f, 150f);                                       // head
        p.Line(570f, 580f, 530f, 450f); p.Line(610f, 580f, 650f, 450f);
        p.Circle(530f, 440f, 20f); p.Circle(650f, 440f, 20f);
        p.Circle(575f, 690f, 14f); p.Circle(620f, 690f, 14f);
        p.Curve(570f, 760f, 595f, 780f, 620f, 760f);
        p.Flower(100f, 1080f, 30f); p.Flower(600f, 1090f, 30f);
        p.Oval(360f, 1100f, 100f, 35f);
    }

    private static void AppleTree(PagePen p)
    {
        Sky(p, 1010f);
        p.Poly(320f, 1020f, 330f, 700f, 390f, 700f, 400f, 1020f);           // trunk
        // Union drops the arcs inside the crown, leaving one outline; separate Circle calls would
        // cut it into many small areas.
        p.Union((360f, 480f, 200f), (220f, 600f, 130f), (500f, 600f, 130f), (250f, 380f, 120f), (470f, 380f, 120f));
        foreach (var (x, y) in new[] { (250f, 480f), (360f, 400f), (460f, 500f), (300f, 620f), (430f, 640f), (170f, 620f), (550f, 610f) })
        {
            p.Circle(x, y, 28f);
            // The stalk starts on the apple's top edge: for (250, 480) it runs from (250, 452) to
            // (256, 436).
            p.Line(x, y - 28f, x + 6f, y - 44f);
        }
        p.Oval(330f, 820f, 20f, 30f);                                          // knot
        p.Circle(560f, 1100f, 28f); p.Circle(620f, 1080f, 28f);                // fallen apples
        p.Poly(80f, 1100f, 200f, 1100f, 180f, 1170f, 100f, 1170f);             // basket
        // Sweeping 180 degrees from the left gives the upper half, which lands on the basket's top
        // corners, (80, 1100) and (200, 1100).
        p.Arc(140f, 1100f, 60f, 50f, 180f, 180f);
        p.Flower(300f, 1120f, 22f); p.Flower(450f, 1140f, 22f);
        p.Oval(362f, 900f, 22f, 30f);                                          // hole in the trunk
    }

    private static void IceCream(PagePen p)
    {
        for (int i = 0; i < 5; i++) p.Heart(90f + i * 135f, 130f + (i % 2) * 60f, 60f);
        p.Poly(220f, 620f, 500f, 620f, 360f, 1100f);        // cone
        p.Line(260f, 700f, 440f, 880f); p.Line(300f, 640f, 470f, 800f); p.Line(240f, 780f, 400f, 950f);
        p.Line(460f, 700f, 280f, 880f); p.Line(420f, 640f, 250f, 800f); p.Line(480f, 780f, 320f, 950f);
        // Two Union calls keep the scoops as separate shapes; merging all five circles would
        // remove the line between them.
        p.Union((260f, 580f, 90f), (460f, 580f, 90f), (360f, 560f, 100f));      // scoop
        p.Union((300f, 420f, 85f), (420f, 420f, 85f));
        p.Circle(360f, 300f, 40f);                                                 // cherry
        p.Curve(360f, 260f, 370f, 200f, 420f, 180f);
        for (int i = 0; i < 4; i++) p.Oval(280f + i * 50f, 430f + (i % 2) * 40f, 10f, 18f); // sprinkles
        p.Ground(1150f, 0f);
    }

    private static void Train(PagePen p)
    {
        Sky(p, 860f);
        p.Rect(-20f, 930f, 740f, 950f);                      // rail
        // Sleepers are 50 wide and 95 apart; the eighth spans 675 to 725 and so runs off the page.
        for (int i = 0; i < 8; i++) p.Rect(10f + i * 95f, 955f, 60f + i * 95f, 985f);
        p.Rect(60f, 600f, 280f, 860f);                       // cab
        p.Rect(100f, 640f, 240f, 740f);
        p.Poly(40f, 600f, 300f, 600f, 280f, 560f, 60f, 560f);
        p.Rect(280f, 700f, 560f, 860f);                      // boiler
        p.Rect(450f, 600f, 510f, 700f);                      // chimney
        p.Poly(430f, 600f, 530f, 600f, 510f, 570f, 450f, 570f);
        p.Poly(560f, 860f, 660f, 860f, 560f, 760f);          // cow catcher
        p.Circle(140f, 880f, 45f); p.Circle(260f, 880f, 45f); p.Circle(420f, 880f, 45f); p.Circle(520f, 880f, 45f);
        p.Circle(140f, 880f, 15f); p.Circle(260f, 880f, 15f); p.Circle(420f, 880f, 15f); p.Circle(520f, 880f, 15f);
        p.Cloud(520f, 470f, 120f); p.Cloud(620f, 360f, 90f);  // smoke
        p.Star(360f, 780f, 40f, 18f);
    }

    private static void Turtle(PagePen p)
    {
        Sky(p, 980f);
        // The upper half of an ellipse from (130, 780) to (590, 780), closed by a flat chord. The
        // rim's top edge lies on that chord, so both share y = 780.
        p.Dome(360f, 780f, 230f, 200f, 180f, 180f);          // shell
        p.Poly(300f, 640f, 420f, 640f, 450f, 720f, 360f, 770f, 270f, 720f); // plates
        p.Poly(200f, 700f, 270f, 720f, 260f, 780f, 160f, 780f);
        p.Poly(520f, 700f, 450f, 720f, 460f, 780f, 560f, 780f);
        // These seams run from the top plate's corners to just past the shell: at x = 250 its
        // outline is at about y = 604 and the line ends at 600.
        p.Line(300f, 640f, 250f, 600f); p.Line(420f, 640f, 470f, 600f);
        p.Rect(120f, 780f, 600f, 820f);                      // rim
        p.Oval(650f, 760f, 70f, 55f);                        // head
        p.Circle(670f, 745f, 10f);
        p.Oval(200f, 860f, 45f, 50f); p.Oval(520f, 860f, 45f, 50f); // legs
        p.Poly(120f, 790f, 80f, 830f, 120f, 815f);           // tail
        p.Flower(120f, 1100f, 28f); p.Flower(620f, 1100f, 28f);
        p.Oval(360f, 1100f, 90f, 30f);
    }

    private static void Castle(PagePen p)
    {
        Sky(p, 1050f);
        p.Rect(160f, 560f, 560f, 1050f);                      // wall
        p.Rect(60f, 440f, 200f, 1050f); p.Rect(520f, 440f, 660f, 1050f); // towers
        p.Poly(40f, 440f, 130f, 290f, 220f, 440f); p.Poly(500f, 440f, 590f, 290f, 680f, 440f);
        p.Line(130f, 290f, 130f, 230f); p.Poly(130f, 230f, 180f, 245f, 130f, 260f);
        p.Line(590f, 290f, 590f, 230f); p.Poly(590f, 230f, 640f, 245f, 590f, 260f);
        // Blocks are 50 wide with gaps of 30, from 215 to 505. They fit between the towers' inner
        // sides at 200 and 520 and stand on the wall's top edge.
        for (int i = 0; i < 4; i++) p.Rect(215f + i * 80f, 520f, 265f + i * 80f, 560f); // battlements
        // Centred on the wall's base, so the arch rises 150 to y = 900 and its chord lies on the
        // base line.
        p.Dome(360f, 1050f, 90f, 150f, 180f, 180f);           // gate
        // The arch is at about y = 909 at these x positions, so bars starting at 910 meet it.
        p.Line(330f, 910f, 330f, 1050f); p.Line(390f, 910f, 390f, 1050f);
        p.Dome(130f, 620f, 35f, 50f, 180f, 180f); p.Dome(590f, 620f, 35f, 50f, 180f, 180f);
        p.Circle(360f, 700f, 50f);
        p.Heart(360f, 705f, 40f);
    }
}
