using System.Text.Json;
using Kelvarns.ServerLoad;

if (LoadOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(LoadOptions.Usage);
    return args is ["--help"] ? 0 : 2;
}

var folder = Directory.CreateTempSubdirectory("kelvarns-load-").FullName;
try
{
    var format = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
    await foreach (var figures in new LoadRun(options, folder).Run())
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, format));
    }

    return 0;
}
finally
{
    Directory.Delete(folder, recursive: true);
}
