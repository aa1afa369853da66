using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace VudIruv;

public partial class ZunDebugger
{
    private const string Unknown = "-";

    private Vector2 _scrollSystemView;
    private Vector2 _scrollScreenView;

    private static void Fact(string label, object? value) => Gui.Label($"{label}{value ?? Unknown}");

    private static string Megabytes(long bytes) => $"{bytes / 1_000_000}MB";

    private static void DrawMemory()
    {
        var reserved = Environment.WorkingSet;
        var heapUsed = GC.GetTotalMemory(forceFullCollection: false);
        var heap = Math.Max(heapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);

        Gui.Label("Memory Information");
        Gui.BeginBox();
        // Of the memory that the process holds, only the managed heap tells how much of it is free.
        Fact("总内存：", Megabytes(reserved));
        Fact("已占用内存：", Megabytes(reserved - (heap - heapUsed)));
        Fact("空闲中内存：", Megabytes(heap - heapUsed));
        Fact("托管堆总内存：", Megabytes(heap));
        Fact("托管堆已占用内存：", Megabytes(heapUsed));
        Gui.End();

        Gui.BeginRow();
        if (Gui.Button("卸载未使用的资源")) Resources.UnloadUnused();
        if (Gui.Button("使用GC垃圾回收")) GC.Collect();
        Gui.End();
    }

    private void DrawSystem()
    {
        var graphics = App.Host.GraphicsDevice;
        Gui.Label("System Information");
        _scrollSystemView = Gui.BeginScroll(_scrollSystemView);
        Fact("操作系统：", RuntimeInformation.OSDescription);
        Fact("系统内存：", Megabytes(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes));
        Fact("处理器：", RuntimeInformation.ProcessArchitecture);
        Fact("处理器数量：", Environment.ProcessorCount);
        Fact("显卡：", graphics.Name);
        Fact("显卡类型：", graphics.Api);
        Fact("显存：", graphics.MemoryMegabytes is { } size ? $"{size}MB" : null);
        Fact("显卡标识：", graphics.Id);
        Fact("显卡供应商：", graphics.Vendor);
        Fact("显卡供应商标识码：", graphics.VendorId);
        Fact("设备模式：", App.Host.DeviceModel is "" ? null : App.Host.DeviceModel);
        Fact("设备名称：", Environment.MachineName);
        Fact("设备类型：", App.IsDesktop ? "Desktop" : "Handheld");
        Fact("设备标识：", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16));
        Gui.End();
    }

    private void DrawScreen()
    {
        var host = App.Host;
        Gui.Label("Screen Information");
        _scrollScreenView = Gui.BeginScroll(_scrollScreenView, _vScrollStyle);
        Fact("DPI：", host.DotsPerInch);
        Fact("分辨率：", $"{Screen.Width}x{Screen.Height}");
        if (Gui.Button("全屏")) host.SetDisplayMode(Screen.Width, Screen.Height, !host.IsFullScreen);
        foreach (var (width, height, _) in host.DisplayModes)
            if (Gui.Button($"{width}x{height}")) host.SetDisplayMode(width, height, host.IsFullScreen);
        Gui.End();
    }

    private static void DrawQuality()
    {
        var host = App.Host;
        var end = host.QualityLevel == 0 ? " [最低]" : host.QualityLevel == host.QualityLevels.Count - 1 ? " [最高]" : "";
        Gui.Label("Quality Information");
        Fact("图形质量：", host.QualityLevels[host.QualityLevel] + end);
        Gui.BeginRow();
        if (Gui.Button("降低一级图形质量")) host.QualityLevel--;
        if (Gui.Button("提升一级图形质量")) host.QualityLevel++;
        Gui.End();
    }

    private void DrawEnvironment()
    {
        var program = Assembly.GetEntryAssembly();
        var engine = typeof(App).Assembly.GetName();
        Gui.Label("Environment Information");
        Fact("项目名称：", program?.GetCustomAttribute<AssemblyProductAttribute>()?.Product);
        Fact("项目ID：", program?.GetName().Name);
        Fact("项目版本：", program?.GetName().Version);
        Fact($"{engine.Name}版本：", engine.Version);
        Fact("公司名称：", program?.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company);
        Gui.Space(10);
        if (Gui.Button("关闭Debugger")) SceneObject.SetActive(false);
        Gui.Space(10);
        if (Gui.Button("退出程序")) App.Quit();
    }
}
