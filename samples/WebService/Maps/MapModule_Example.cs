/*
 * Builds the three map requests and hands them to PostData with the caller's callbacks. Upload
 * sends a multipart body, search posts its form as it is, and download puts the file name in the
 * address.
 */
using TamselGameService;

namespace VudIruv.Samples;

/// <summary>A module of the project's own web service: players' maps, uploaded with a description, searched and downloaded.</summary>
public class MapModule_Example : BaseModule
{
    public void UploadMapFile(
        byte[] bytes, MapPostForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle)
    {
        var json = ToJson(form);
        LogUtils.Log("请求：" + json);
        // The description travels as the part "json" and the bytes as the part "file", whose file
        // name is the map's name.
        var content = new MultipartFormDataContent
        {
            { new StringContent(json), "json" },
            { new ByteArrayContent(bytes), "file", form.mapName },
        };
        PostData("uploadMapFileAndMsg", new MultiRequest(content), successHandle, failHandle);
    }

    public void SearchMap(
        MapSearchForm form, Action<MapSearchSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("selMapMsgBySingle", form, successHandle, failHandle);

    /// <summary>
    /// Escaping keeps the name a single query value: "a&amp;b" is sent as "a%26b" instead of
    /// starting a second parameter.
    /// </summary>
    public void DownLoadMapFile(
        string fileName, DownLoadType downLoadType, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("downloadMapFile?fileName=" + Uri.EscapeDataString(fileName), new DownLoadRequest(downLoadType), successHandle, failHandle);
}
