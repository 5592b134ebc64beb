global using SizzleStreet.Services.Ads;
global using SizzleStreet.Services.Analytics;
global using SizzleStreet.Services.Attribution;
global using SizzleStreet.Services.Remote;
