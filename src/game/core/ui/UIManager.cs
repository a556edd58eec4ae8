namespace Tarnvale.Game.Core;

/// <summary>Makes each kind of panel once, on first use, and keeps the open ones on a stack whose top is in front.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public const string PanelRootPath = "UICanvas/bg/PopPanel";

    private readonly Dictionary<UIPanelType, Template?> panelObjDict = [];
    private readonly Dictionary<UIPanelType, UIBase> panelDict = [];
    private readonly Stack<UIBase> panelStack = [];

    /// <summary>The node that holds the panels.</summary>
    public Node CanvasTransform =>
        field ??= Runtime.Scenes.Find(PanelRootPath) ?? throw new InvalidOperationException($"There is no \"{PanelRootPath}\" for panels.");

    /// <summary>The pushed panels, the one in front first.</summary>
    public IReadOnlyCollection<UIBase> Stack => panelStack;

    public UIBase? Front => panelStack.TryPeek(out var front) ? front : null;

    /// <summary>The name by which <see cref="PopPanel"/> knows a kind's panel.</summary>
    public static string InstanceName(UIPanelType kind) => kind + Template.InstanceSuffix;

    public void PushPanel(UIPanelType kind)
    {
        Front?.OnPause();
        var panel = GetPanel(kind);
        OpenPanelAnyway(panel);
        panelStack.Push(panel);
    }

    /// <summary>Closes the panel in front if that is its node's name, and otherwise does nothing.</summary>
    public void PopPanel(string name)
    {
        if (Front?.Name == name)
        {
            panelStack.Pop().Hide();
            Front?.OnResume();
        }
    }

    /// <summary>Shows a panel outside the stack, without bringing it to the front.</summary>
    /// <param name="once">True only activates it.</param>
    public void PushTips(UIPanelType kind, bool once)
    {
        var panel = GetPanel(kind);
        panel.Node.Active = true;
        if (!once)
        {
            panel.Show();
        }
    }

    /// <summary>Null when the panel has never been made.</summary>
    public UIBase? GetUI(UIPanelType kind) => panelDict.GetValueOrDefault(kind);

    /// <summary>The panel, made if need be, for showing outside the stack.</summary>
    public UIBase GetUIAnyWay(UIPanelType kind) => GetPanel(kind);

    /// <summary>Shows a panel in front without putting it on the stack.</summary>
    public void OpenPanelAnyway(UIBase panel)
    {
        panel.Node.Active = true;
        panel.Node.MoveToFront();
        panel.Show();
    }

    public void ClosePanelAnyway(UIBase panel) => panel.Hide();

    /// <summary>Shows any node in front of the panels.</summary>
    public void ShowTimesTip(Node tip)
    {
        CanvasTransform.AddChild(tip).LocalPosition = Vector3.Zero;
        tip.MoveToFront();
        tip.Active = true;
    }

    public UIBase GetPanel(UIPanelType kind)
    {
        if (GetUI(kind) is { } panel)
        {
            return panel;
        }

        var template = SetDic(kind) ?? throw new InvalidOperationException($"There is no template for the panel {kind}.");
        return panelDict[kind] = template.Create(CanvasTransform).Get<UIBase>();
    }

    protected override void OnCreate() => Node.Persistent = true;

    private Template? SetDic(UIPanelType kind) => panelObjDict.TryGetValue(kind, out var template)
        ? template
        : panelObjDict[kind] = AssetManager.LoadAssetsFormResource<Template>(GameDefines.PREFAB_DIRECTORY_UI + kind);
}
