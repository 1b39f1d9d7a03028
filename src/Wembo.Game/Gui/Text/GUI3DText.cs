/*
 * Draws a string or a number as a mesh of textured quads, shown through a MeshRenderer and a
 * MeshHolder on the same object. Init finds those components, loads the font, creates the mesh and
 * then takes the wording from the localization table. Later changes come through the setters,
 * which compare with the values last drawn, or through RefreshText, which also checks font and
 * alignment; both lead to RefreshMesh. RefreshMesh sizes the buffers, has TextLayout fill the
 * static cachedMetrics and lets WriteGlyphs turn those lines into quads. Until LoadFont has
 * succeeded once, nothing is built and the values are only stored.
 */
using System.Globalization;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Text;

/// <summary>
/// Words on a screen in one of the game's bitmap fonts: wrapped in a box, justified and aligned, its wording read
/// from the localization tables by table and id, or values that its owner supplies, or a number. Rebuilt only
/// when what it shows changes.
/// </summary>
public sealed class GUI3DText : Component, IGUI3DObject
{
    /// <summary>Shown where a table has no entry for the text.</summary>
    public const string BadText = "!BAD TEXT!";

    /// <summary>
    /// One list serves the layouts of all texts, so WriteGlyphs must read it right after
    /// TextLayout.Calculate, before another text is laid out.
    /// </summary>
    private static readonly List<CharMetrics> cachedMetrics = new(2048);

    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;

    /// <summary>The characters shown.</summary>
    public string Text = "";

    /// <summary>
    /// Drawn in place of Text when NumericField is set. Assigning it directly shows nothing new
    /// until RefreshText or RefreshMesh runs; SetNumber rebuilds at once.
    /// </summary>
    public int Number;

    /// <summary>Font name, beginning with "font".</summary>
    public string Font = "";

    public string Style = "";

    public Color Color = Color.White;

    public Color StrokeColor = new(0f, 0f, 0f, 1f);

    public float Threshold = 0.5f;

    public float StrokeSize = 0.5f;

    public float Gamma = 0.02f;

    public float StrokeGamma;

    public float ShadowThreshold = 0.5f;

    public float ShadowSoftness = 0.5f;

    public bool IsDynamicColor;

    public GUI3DTextJustify Justify = GUI3DTextJustify.JustifyNone;

    public GUI3DTextAlign Align = GUI3DTextAlign.JustifyTop;

    /// <summary>Box width in the parent's units (the text's scale applied).</summary>
    public float TextBoxWidth = 400f;

    public float TextBoxHeight = 200f;

    public Material? ImageMaterial;

    /// <summary>Shows values its owner supplies through <see cref="SetDynamicText(object[])"/>.</summary>
    public bool DynamicText;

    public bool NumericField;

    /// <summary>Digits of a numeric field; 0 or less = as many as the number needs.</summary>
    public int NumericFieldFixedDigits;

    public bool UseCustomXML;

    public string CustomXML = "";

    public bool UseCustomUniqueId;

    public string CustomUniqueId = "";

    /// <summary>
    /// Written to the second UV set of each drawn glyph, so after a change call RefreshShadow or
    /// rebuild the mesh.
    /// </summary>
    public Vector2 ShadowDistance;

    public Color ShadowColor = new(0f, 0f, 0f, 1f);

    /// <summary>Extra space between lines, in font units.</summary>
    public float CustomLineSpacing;

    public bool ForcePopupMaterial;

    /// <summary>The box in the text's own units.</summary>
    public float textBoxWidth = 400f;

    /// <summary>
    /// Derived from TextBoxHeight and the y scale by Init and RefreshText, which overwrite a value
    /// set here. A TextBoxHeight of 200 at scale 2 gives 100.
    /// </summary>
    public float textBoxHeight = 200f;

    /// <summary>Width of the widest laid-out line times the x scale.</summary>
    public float TextWidth;

    /// <summary>Height of the laid-out block times the y scale.</summary>
    public float TextHeight;

    /// <summary>
    /// Set by CleanTextures and cleared by ShowTextures. While it is set, LoadFont refuses calls
    /// made with editor true.
    /// </summary>
    private bool cleanTextures;
    private GUI3DTextJustify lastJustify;
    private GUI3DTextAlign lastAlign;
    /// <summary>
    /// The Text of the latest rebuild, written only by RefreshMesh. Comparing with it is what lets
    /// the setters skip needless layouts.
    /// </summary>
    private string lastText = "";
    private int lastNumber;
    private char[] numberChars = [];
    /// <summary>
    /// Set together with chars, and only by a successful load, so a failed load leaves the earlier
    /// font in use.
    /// </summary>
    private FontFile? fontDesc;
    private FontChar?[]? chars;
    /// <summary>
    /// True once a load has been tried, even if it failed. Together with font it stops RefreshText
    /// from looking for the same missing font on each call.
    /// </summary>
    private bool loaded;
    private string font = "";
    private MeshRenderer? meshRenderer;
    private MeshHolder? meshFilter;
    private Mesh? mesh;
    [Kept(nameof(texture), "the font material's texture, the text's own record of what it draws with")]
    private Texture? texture;
    /// <summary>
    /// Four entries per character here and in uv and uv2, six in triangles; SizeBuffers keeps the
    /// lengths in step.
    /// </summary>
    private Vector3[]? vertices;
    private Vector2[]? uv;
    private Vector2[]? uv2;
    private int[]? triangles;
    private GUI3DPanel? panel;
    private GUI3D? gui3d;
    private bool visible = true;
    /// <summary>
    /// Also acts as a flag: while it is empty, SetDynamicText keeps the values but does not put
    /// them in Text.
    /// </summary>
    private string dynamicTextFormat = "";
    private string textId = "";
    /// <summary>
    /// Kept so that Init can apply values the owner supplied before the table entry was read.
    /// </summary>
    private object?[]? dynamicVars;

    static GUI3DText() => GUI3DExecutionOrder.Apply();

    /// <summary>The font's description, once loaded.</summary>
    public FontFile? FontDescription => fontDesc;

    public Mesh? Mesh => mesh;

    /// <summary>The lines of the latest layout of any text; valid until the next layout.</summary>
    public static IReadOnlyList<CharMetrics> LastLayout => cachedMetrics;

    public string DynamicTextFormat
    {
        // The "{0}" is for readers of the property only. SetDynamicText tests the field itself,
        // where empty still means that the wording is not known.
        get => dynamicTextFormat.Length == 0 ? "{0}" : dynamicTextFormat;
        set => dynamicTextFormat = value;
    }

    /// <summary>The table the wording comes from: the custom one, else the screen's.</summary>
    public string LocaleXML => UseCustomXML ? CustomXML : GetGUI()?.LocaleXML ?? "";

    public string TextId => textId;

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (meshRenderer.IsLive())
            meshRenderer.IsEnabled = true;
    }

    protected override void OnDestroy()
    {
        // CreateMesh made this mesh for this text alone, so it is released here.
        mesh?.Release();
        mesh = null;
    }

    /// <summary>Loads the font, builds the mesh and takes the wording from the table.</summary>
    public void Init()
    {
        // The renderer and holder come first because LoadFont and CreateMesh hand them the
        // material and the mesh.
        FindMeshComponents();
        textBoxWidth = TextBoxWidth / NonZero(Transform.LocalScale.X);
        textBoxHeight = TextBoxHeight / NonZero(Transform.LocalScale.Y);
        LoadFont(Font, false);
        // Builds whatever Text or Number already holds, so values set before creation appear
        // without a further call.
        CreateMesh(false);
        if (NumericField)
            return;
        // An id already taken by an earlier SetText is kept; the object's path is only the
        // default.
        if (textId.Length == 0)
            textId = GetUniqueId();
        var table = UseCustomXML ? CustomXML : LocaleXML;
        if (table.Length == 0)
            return;
        var localization = GUI3DLocalization.Instance;
        localization.Load(table);
        if (!DynamicText)
        {
            SetText(table, textId);
            return;
        }

        // The format has to be stored before the kept values are replayed, since SetDynamicText
        // ignores them while it is empty. BadText is not empty, so a missing entry still lets the
        // values show.
        dynamicTextFormat = localization.GetText(table, textId, BadText);
        if (dynamicVars != null)
            SetDynamicText(dynamicVars);
    }

    /// <summary>Shows the first of the owner's values; kept until the text's table entry is known.</summary>
    public void SetDynamicText(params object?[] vars)
    {
        dynamicVars = vars;
        // Invariant culture makes 1.5 read "1.5" whatever the system's language. An empty array or
        // a null first value gives an empty text.
        if (dynamicTextFormat.Length != 0)
            Text = vars.Length == 0 ? "" : Convert.ToString(vars[0], CultureInfo.InvariantCulture) ?? "";
        // Collapses a doubled currency mark: "USDUS$5" becomes "USD5".
        Text = Text.Replace("USDUS$", "USD", StringComparison.Ordinal);
        if (chars != null && !NumericField && Text != lastText)
            RefreshMesh(false);
    }

    /// <summary>Shows one value.</summary>
    public void SetDynamicText(string value) => SetDynamicText([value]);

    /// <summary>
    /// For dynamic text this is the table's wording, not what is drawn; GetVisibleText gives the
    /// drawn characters.
    /// </summary>
    public string GetText() => DynamicText ? dynamicTextFormat : Text;

    public string GetVisibleText() => Text;

    /// <summary>Takes the wording of entry <paramref name="id"/> of table <paramref name="xml"/>.</summary>
    public void SetText(string xml, string id)
    {
        // An empty table name leaves the wording and the id as they were.
        if (xml.Length != 0)
        {
            var localization = GUI3DLocalization.Instance;
            localization.Load(xml);
            var entry = localization.GetText(xml, id, BadText);
            if (DynamicText)
            {
                // The old value is blanked, and the owner has to call SetDynamicText again to fill
                // it.
                Text = "";
                dynamicTextFormat = entry;
            }
            else
            {
                dynamicTextFormat = "";
                Text = entry;
            }

            textId = id;
        }

        if (chars != null && !NumericField && Text != lastText)
            RefreshMesh(false);
    }

    public void SetText(string id) => SetText(LocaleXML, id);

    /// <summary>
    /// Sets the characters without a rebuild; they appear at the next RefreshText or RefreshMesh.
    /// </summary>
    public void ForceSetText(string text) => Text = text;

    public void SetNumber(int number)
    {
        Number = number;
        if (chars != null && NumericField && Number != lastNumber)
            RefreshMesh(false);
    }

    /// <summary>A number that tells two text styles apart: colours, stroke, softness and shadow.</summary>
    public int GetHash()
    {
        var styles = string.Concat(Color.ToString(), StrokeColor.ToString(), ShadowColor.ToString(), StrokeColor.ToString(),
            Threshold.ToString(CultureInfo.InvariantCulture), StrokeSize.ToString(CultureInfo.InvariantCulture),
            Gamma.ToString(CultureInfo.InvariantCulture), StrokeGamma.ToString(CultureInfo.InvariantCulture), StrokeColor.ToString(),
            ShadowThreshold.ToString(CultureInfo.InvariantCulture), ShadowSoftness.ToString(CultureInfo.InvariantCulture));
        // One-at-a-time, over the text's 16-bit units.
        var hash = 0;
        foreach (var unit in styles)
        {
            // Multiplying by 1025 equals adding the hash shifted left by 10. Starting from 0, a
            // unit of 1 gives 1025, and the next line makes it 1025 ^ 16 = 1041. The shifts are on
            // a signed int and carry the sign bit, so switching to uint would change the results.
            hash = unchecked((hash + unit) * 1025);
            hash ^= hash >> 6;
        }

        hash = unchecked(hash * 9);
        hash ^= hash >> 11;
        return unchecked(hash * 32769);
    }

    /// <summary>Gives every glyph the current shadow offset, without laying the text out again.</summary>
    public void RefreshShadow()
    {
        // Before the first build there is nothing to update, and WriteGlyphs will use the current
        // ShadowDistance anyway.
        if (uv2 == null || mesh == null)
            return;
        Array.Fill(uv2, ShadowDistance);
        mesh.Uv2 = uv2;
    }

    public void SetVisible(bool value)
    {
        // Compares with the last value given here, not with the object's own active state.
        if (value == visible)
            return;
        if (this.IsLive())
            Object.SetActive(value);
        visible = value;
    }

    public bool IsVisible() => visible;

    /// <summary>The id in the table: the custom one, else the object's path below its topmost ancestor, joined by ".".</summary>
    public string GetUniqueId()
    {
        if (UseCustomUniqueId)
            return CustomUniqueId;
        var id = Object.Name;
        // Stops before the topmost ancestor: for Title under Menu under Root the id is
        // "Menu.Title". Renaming or moving an object therefore changes which table entry it finds,
        // unless a custom id is used.
        for (var o = Object.Parent; o != null && o.Parent != null; o = o.Parent)
            id = o.Name + "." + id;
        return Object.Parent == null ? Object.Name : id;
    }

    /// <summary>
    /// Updates the id only; the wording stays until SetText is called.
    /// </summary>
    public void RefreshId() => textId = GetUniqueId();

    /// <summary>
    /// Searches again when the remembered GUI is gone or none was found. Inactive ancestors count,
    /// so a text on a hidden screen still finds its table.
    /// </summary>
    public GUI3D? GetGUI() => gui3d.IsLive() ? gui3d : gui3d = Object.GetComponentInParent<GUI3D>(includeInactive: true);

    /// <summary>
    /// Dropping the remembered GUI first forces a new search, needed after the object moves to
    /// another screen.
    /// </summary>
    public void RefreshGUI()
    {
        gui3d = null;
        GetGUI();
    }

    public GUI3DPanel? GetPanel()
    {
        if (panel.IsLive())
            return panel;
        panel = Object.GetComponentInParent<GUI3DPanel>(includeInactive: true);
        // Fills in the GUI as a side effect when none is known: the panel's own, else one on the
        // panel's parent object.
        if (panel.IsLive() && !gui3d.IsLive())
            gui3d = panel.GUI3D ?? panel.Object.Parent?.GetComponent<GUI3D>();
        return panel;
    }

    public void SetPanel(GUI3DPanel? value) => panel = value;

    public Vector3 RealPosition() => this.IsLive() ? Transform.Position : Vector3.Zero;

    /// <summary>The local scale grown by the scale mode against the GUI manager's reference size.</summary>
    public Vector3 Size()
    {
        var s = Transform.LocalScale;
        var (rw, rh) = ReferenceSize();
        var f = GUI3DScreenScale.Factors(AutoAdjustScale, rw, rh);
        return new Vector3(s.X * f.X, s.Y * f.Y, s.Z);
    }

    /// <summary>The local position, scaled to the screen when <see cref="AutoAdjustPosition"/>.</summary>
    public Vector3 Position()
    {
        var p = Transform.LocalPosition;
        if (!AutoAdjustPosition)
            return p;
        var (rw, rh) = ReferenceSize();
        // With a reference width of 1024 and a screen 2048 wide, x = 512 becomes 1024; z is not
        // scaled.
        return new Vector3(p.X / rw * GUI3DScreenScale.Width, p.Y / rh * GUI3DScreenScale.Height, p.Z);
    }

    public Vector3 GetObjectSize() => new(TextBoxWidth * Transform.LocalScale.X, TextBoxHeight * Transform.LocalScale.Y, 0f);

    public void CleanTextures()
    {
        ImageMaterial = null;
        // The materials are detached before the renderer is destroyed, and the fields are then
        // nulled so that later IsLive checks skip them.
        if (meshRenderer.IsLive())
            meshRenderer.SharedMaterials = [];
        SceneObject.DestroyImmediate(meshRenderer);
        SceneObject.DestroyImmediate(meshFilter);
        meshRenderer = null;
        meshFilter = null;
        mesh?.Release();
        mesh = null;
        cleanTextures = true;
    }

    public void ShowTextures()
    {
        cleanTextures = false;
        if (Font.Length == 0)
            return;
        LoadFont(Font, false);
        // Old components are removed so that CreateMesh, called with editor true, adds fresh ones.
        SceneObject.DestroyImmediate(meshRenderer);
        SceneObject.DestroyImmediate(meshFilter);
        meshRenderer = null;
        meshFilter = null;
        CreateMesh(true);
        RefreshMesh(true);
        RefreshText(true, false);
    }

    /// <summary>Loads a font's description and material. False when there is no such font.</summary>
    public bool LoadFont(string name, bool editor)
    {
        // Recorded before anything can fail, so that a missing font also counts as tried.
        loaded = true;
        font = name;
        if (cleanTextures && editor)
            return false;
        var desc = GUI3DGlobalParameters.Instance.GetFont(name);
        if (desc == null)
            return false;
        ImageMaterial = GUI3DGlobalParameters.Instance.GetFontMaterial(Font, Color);
        if (ImageMaterial != null && meshRenderer.IsLive())
        {
            texture = ImageMaterial.MainTexture;
            meshRenderer.SharedMaterial = ImageMaterial;
        }

        fontDesc = desc.fontFile;
        chars = desc.Chars;
        return true;
    }

    public bool LoadFont(string name) => LoadFont(name, false);

    /// <summary>Re-reads the settings (box, font, justification, alignment) and rebuilds when they changed.</summary>
    public void RefreshText(bool editor, bool force)
    {
        if (editor)
            FindMeshComponents();
        // The scale may have changed since the last call. A new box size alone does not cause a
        // rebuild below; pass force to wrap the text again.
        textBoxWidth = TextBoxWidth / NonZero(Transform.LocalScale.X);
        textBoxHeight = TextBoxHeight / NonZero(Transform.LocalScale.Y);
        if (font != Font || !loaded)
        {
            if (LoadFont(Font, true))
                CreateMesh(true);
        }
        else if (chars != null)
        {
            // Covers a mesh that was released and a holder that now shows a different one.
            if (mesh == null || meshFilter?.Mesh != mesh)
                CreateMesh(true);
            var changed = NumericField ? Number != lastNumber : Text != lastText;
            if (force || changed || Justify != lastJustify || Align != lastAlign)
            {
                lastAlign = Align;
                lastJustify = Justify;
                RefreshMesh(editor);
            }
        }

        // Colour lives in the material, so a change of Color needs no new layout.
        ImageMaterial?.SetColor(Material.MainColorName, Color);
    }

    public void RefreshMesh() => RefreshMesh(false);

    /// <summary>Lays the text out and writes one quad per character; slots the layout leaves out draw nothing.</summary>
    public void RefreshMesh(bool editor)
    {
        if (chars == null || fontDesc == null)
            return;
        // Empty text that was already drawn as empty, with a mesh holding no vertices, has nothing
        // to rebuild.
        if (!NumericField && Text.Length == 0 && lastText.Length == 0 && mesh != null && mesh.Vertices.Length == 0)
            return;
        // Has to come before the count is taken, because it sets the length of numberChars.
        if (NumericField)
            ComputeDigits();
        var count = NumericField ? numberChars.Length : Text.Length;
        SizeBuffers(count, editor);
        lastText = Text;
        lastNumber = Number;
        TextWidth = 0f;
        TextHeight = 0f;
        // Reused buffers still hold the previous glyphs. Zeroed slots give triangles without area,
        // which is how characters without a glyph, or dropped by the layout, end up drawing
        // nothing.
        Array.Clear(triangles!);
        Array.Clear(vertices!);

        if (count != 0)
        {
            var source = NumericField ? numberChars.AsSpan() : Text.AsSpan();
            TextLayout.Calculate(source, chars, fontDesc.Common.LineHeight, textBoxWidth, textBoxHeight, Justify, CustomLineSpacing, cachedMetrics);
            WriteGlyphs(cachedMetrics.Count);
        }

        // WriteGlyphs measures in font units; this converts to the parent's units.
        TextWidth *= Transform.LocalScale.X;
        TextHeight *= Transform.LocalScale.Y;
        if (mesh == null)
            return;
        mesh.Vertices = vertices!;
        mesh.Uv = uv!;
        mesh.Uv2 = uv2!;
        mesh.Triangles = triangles!;
        mesh.RecalculateBounds();
        if (meshFilter.IsLive())
            meshFilter.Mesh = mesh;
    }

    private void WriteGlyphs(int lineCount)
    {
        var common = fontDesc!.Common;
        var lineHeight = common.LineHeight;
        // The height at which the first line starts; y grows upwards, so centred text is raised by
        // half the block and bottom text by all of it. With line height 20, line spacing 4 and 3
        // lines, centre gives 22 * 3 / 2 = 33 and bottom 66, while TextHeight, which counts the
        // spacing in full, is 72.
        var v = Align switch
        {
            GUI3DTextAlign.JustifyCenter => (CustomLineSpacing / 2f + lineHeight) * lineCount / 2f,
            GUI3DTextAlign.JustifyBottom => (CustomLineSpacing / 2f + lineHeight) * lineCount,
            _ => 0f,
        };
        TextHeight = (CustomLineSpacing + lineHeight) * lineCount;
        var hasTexture = ImageMaterial?.MainTexture != null;
        // A description without a sheet size reads as 0, and the minimum of 1 keeps the UV
        // divisions finite.
        float scaleW = Math.Max(1, common.ScaleW), scaleH = Math.Max(1, common.ScaleH);
        var spaceGlyph = TextLayout.Glyph(chars!, ' ');
        var slot = 0;
        for (var l = 0; l < lineCount; l++)
        {
            var line = cachedMetrics[l];
            var text = line.Line ?? "";
            var pen = 0f;
            // The slot runs on across lines, and the second test keeps the writes inside buffers
            // sized from the source text.
            for (var i = 0; i < text.Length && slot < triangles!.Length / 6; i++)
            {
                var c = text[i];
                var glyph = TextLayout.Glyph(chars!, c);
                // Takes neither a slot nor any width, so the following glyphs close up.
                if (glyph == null)
                    continue;
                var at = slot * 4;
                float advance;
                if (c == ' ')
                {
                    // A space is a quad without area but still uses a slot. Its advance is the one
                    // the layout set for this line, or the font's when that is 0.
                    for (var k = 0; k < 4; k++)
                    {
                        vertices![at + k] = Vector3.Zero;
                        uv![at + k] = Vector2.One;
                    }

                    advance = line.Space != 0f ? line.Space : spaceGlyph?.XAdvance ?? glyph.XAdvance;
                }
                else
                {
                    var left = pen + line.X + glyph.XOffset;
                    var top = v + line.Y - glyph.YOffset;
                    // Corner order is top left, top right, bottom left, bottom right; the UVs and
                    // the triangle indexes below depend on it.
                    vertices![at] = new Vector3(left, top, 0f);
                    vertices[at + 1] = new Vector3(left + glyph.Width, top, 0f);
                    vertices[at + 2] = new Vector3(left, top - glyph.Height, 0f);
                    vertices[at + 3] = new Vector3(left + glyph.Width, top - glyph.Height, 0f);
                    if (hasTexture)
                    {
                        var u0 = glyph.X / scaleW;
                        var u1 = (glyph.X + glyph.Width) / scaleW;
                        // Glyph positions count down from the top of the sheet while v counts up
                        // from the bottom. With Y 64, height 32 and a sheet 256 high, v0 is 0.75
                        // and v1 is 0.625.
                        var v0 = 1f - glyph.Y / scaleH;
                        var v1 = 1f - (glyph.Y + glyph.Height) / scaleH;
                        uv![at] = new Vector2(u0, v0);
                        uv[at + 1] = new Vector2(u1, v0);
                        uv[at + 2] = new Vector2(u0, v1);
                        uv[at + 3] = new Vector2(u1, v1);
                    }

                    advance = glyph.XAdvance;
                }

                var t = slot * 6;
                // Two triangles share the diagonal from top right to bottom left. Slot 1 starts at
                // vertex 4 and gives 4, 5, 6 and 6, 5, 7.
                triangles![t] = at;
                triangles[t + 1] = at + 1;
                triangles[t + 2] = at + 2;
                triangles[t + 3] = at + 2;
                triangles[t + 4] = at + 1;
                triangles[t + 5] = at + 3;
                for (var k = 0; k < 4; k++)
                    uv2![at + k] = ShadowDistance;
                pen += advance;
                slot++;
            }

            // The line's own X offset is left out, so this is the width of the words and not their
            // right edge.
            TextWidth = MathF.Max(TextWidth, pen);
        }
    }

    /// <summary>
    /// Ten characters need 40 vertices and 60 indexes. Arrays are reused while the count stays the
    /// same, and editor forces new ones.
    /// </summary>
    private void SizeBuffers(int count, bool editor)
    {
        if (editor || vertices == null || uv == null || uv2 == null || triangles == null || triangles.Length != 6 * count)
        {
            triangles = new int[6 * count];
            if (editor || vertices == null || uv == null || uv2 == null || vertices.Length != 4 * count)
            {
                vertices = new Vector3[4 * count];
                uv = new Vector2[4 * count];
                uv2 = new Vector2[4 * count];
            }
        }
    }

    private void ComputeDigits()
    {
        // Widened to long first because the absolute value of int.MinValue does not fit in an int.
        var n = Math.Abs((long)Number);
        var negative = Number < 0;
        // A fixed length includes the minus sign: -42 in 4 digits gives "-042". Digits are filled
        // from the right, so a number too long loses its leading ones, and 123 in 2 digits shows
        // "23".
        var length = NumericFieldFixedDigits >= 1 ? NumericFieldFixedDigits : DigitCount(n) + (negative ? 1 : 0);
        if (numberChars.Length != length)
            numberChars = new char[length];
        var first = 0;
        if (negative && length > 0)
        {
            numberChars[0] = '-';
            first = 1;
        }

        for (var i = length - 1; i >= first; i--)
        {
            numberChars[i] = (char)('0' + (int)(n % 10));
            n /= 10;
        }
    }

    private static int DigitCount(long n)
    {
        // Starts at 1 so that 0 still takes one digit.
        var digits = 1;
        while (n >= 10)
        {
            n /= 10;
            digits++;
        }

        return digits;
    }

    private void CreateMesh(bool editor)
    {
        if (chars == null)
            return;
        if (editor)
            FindMeshComponents();
        // The old mesh is released before its reference is lost. The new one has to exist before
        // RefreshMesh runs, which otherwise returns without writing it.
        mesh?.Release();
        mesh = new Mesh(Object.Name + " text");
        if (Font.Length != 0)
            ImageMaterial = GUI3DGlobalParameters.Instance.GetFontMaterial(Font, Color);
        if (ImageMaterial != null)
        {
            texture = ImageMaterial.MainTexture;
            ImageMaterial.SetColor(Material.MainColorName, Color);
            if (meshRenderer.IsLive())
                meshRenderer.SharedMaterial = ImageMaterial;
        }

        if (NumericField || Text.Length != 0)
            RefreshMesh(editor);
        // Needed for empty text, where RefreshMesh was skipped and has not handed over the mesh.
        if (meshFilter.IsLive())
            meshFilter.Mesh = mesh;
    }

    private void FindMeshComponents()
    {
        // Components already on the object are reused, so repeated calls do not add more.
        meshRenderer = GetComponent<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        meshFilter = GetComponent<MeshHolder>() ?? Object.Add<MeshHolder>();
    }

    private static (float Width, float Height) ReferenceSize()
    {
        // Without a manager, sizes are reckoned against 1024 by 768.
        if (!GUI3DManager.Exists)
            return (1024f, 768f);
        var manager = GUI3DManager.Instance;
        return (manager.ReferenceScreenWidth, manager.ReferenceScreenHeight);
    }

    /// <summary>
    /// Treats a zero scale as 1, so the box divisions never give infinity for that reason.
    /// </summary>
    private static float NonZero(float value) => value == 0f ? 1f : value;
}
