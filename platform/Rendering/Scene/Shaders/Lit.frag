centroid in vec3 worldNormal;
in vec3 worldPosition;
in vec2 mapUv;
in vec2 onScreen;
in vec3 inBounds;
flat in vec3 itemTint;
#if ENVIRONMENT
centroid in vec3 reflection;
#endif

out vec4 pixel;

uniform vec3 eye;
uniform vec3 towardsViewer;
uniform vec3 towardsSun;
uniform vec3 sunLight;
uniform float vignette;
uniform vec3 skyLight;
uniform vec3 equatorLight;
uniform vec3 groundLight;
uniform float reflectionIntensity;

uniform mat4 worldToSun;
uniform mat4 normalToSun;
uniform float shadowStrength;
uniform float shadowTexel;
uniform sampler2DShadow shadowMap;
uniform sampler2D shadeMap;
uniform float footShade;

uniform float smoothness;
uniform float smoothnessFromAlpha;
uniform sampler2D colorMap;
uniform float normalStrength;
uniform vec2 normalTiling;
uniform sampler2D normalMap;
uniform float detailStrength;
uniform vec2 detailTiling;
uniform sampler2D detailMap;
uniform vec3 meanGrain; // The detail map's mean colour, which its smallest mipmap holds.

const float Exposure = 0.86;
const float Shoulder = 0.70;        // Brighter than this, light is eased towards white instead of clipping.
const float Sharpening = -0.6;      // Mipmap bias that keeps print crisp.
const float Reflectance = 0.04;     // Of plastic and varnish, seen head on.
const float ContactShade = 0.72;    // The share of the light that is lost right beside something.
const float SharpestGlint = 0.22;   // Tight enough to catch a bevel without washing out the print beside it.
const float FlatGlint = 0.025;      // The most that a flat face may glint; a tile held up to the sun must stay readable.
const float SteepestSlope = 1.5;
const float ShadowBias = 0.0004;
const vec2 BlurReach = vec2(1.5, 0.75); // In texels; any wider, and the five taps would show as bands.

const float WallLight = 0.7;        // Furniture catches the lamp on its ledges and loses it on its walls.
const float LedgeLight = 1.45;
const float RimLight = 0.25;        // A piece dims where it curves out of sight, which tells overlapping pieces apart.
const vec3 Bounce = vec3(0.0, 0.18, 0.4); // Light that finds its way into a nook has lost this much green and blue.

const vec2 PoolCentre = vec2(0.0, 0.05);
const vec2 PoolNarrowing = vec2(1.1, 0.95);
const vec3 PoolLight = vec3(1.9, 1.75, 1.5);
const vec3 DuskLight = vec3(0.03, 0.05, 0.09);
const vec3 NapSheen = vec3(0.1, 0.08, 0.03); // The lamp's own colour, caught by a cloth's loose fibres.
const vec3 FurnitureLight = vec3(0.72, 0.78, 0.86);
const float FurnitureInPool = 0.55;
const vec3 PieceLight = vec3(1.16, 1.22, 1.34); // The eye takes the lamp's warmth out of what it knows to be white.
const vec3 PieceSheen = vec3(-0.1, 0.0, 0.2);   // A polished piece pales towards its far left corner.

vec3 ambientFrom(vec3 direction)
{
    return mix(equatorLight, direction.y > 0.0 ? skyLight : groundLight, abs(direction.y));
}

// The map's axes on the surface come from how its coordinates change across the screen, so meshes need no tangents.
vec3 bumped(vec3 normal)
{
    vec2 bump = (texture(normalMap, mapUv * normalTiling).xy * 2.0 - 1.0) * normalStrength;
    vec2 uvX = dFdx(mapUv);
    vec2 uvY = dFdy(mapUv);
    vec3 stepX = dFdx(worldPosition);
    vec3 stepY = dFdy(worldPosition);
    float side = sign(uvX.x * uvY.y - uvY.x * uvX.y);
    vec3 right = stepX * uvY.y - stepY * uvX.y;
    vec3 up = stepX * uvY.x - stepY * uvX.x;
    right *= inversesqrt(max(dot(right, right), 1e-30));
    up *= inversesqrt(max(dot(up, up), 1e-30));
    return normalize(normal + side * (bump.x * right + bump.y * up));
}

// Each tap follows the surface's own slope, so a wide blur does not make it shade itself.
float sunlitAt(vec3 centre, vec2 slope, vec2 texels)
{
    vec2 offset = texels * shadowTexel;
    return texture(shadowMap, centre + vec3(offset, dot(offset, slope)));
}

float sunlitAround(vec3 centre, vec2 slope, vec2 texels)
{
    vec2 turned = vec2(-texels.y, texels.x);
    return 0.25 * (sunlitAt(centre, slope, texels) + sunlitAt(centre, slope, -texels)
        + sunlitAt(centre, slope, turned) + sunlitAt(centre, slope, -turned));
}

float sunlit(vec3 normal)
{
    vec3 centre = (worldToSun * vec4(worldPosition, 1.0)).xyz * 0.5 + 0.5;
    vec3 facing = mat3(normalToSun) * normal;
    vec2 slope = clamp(facing.xy / max(-facing.z, 1e-4), -SteepestSlope, SteepestSlope);
    centre.z -= ShadowBias;
    return mix(texture(shadowMap, centre), sunlitAround(centre, slope, BlurReach), 0.75);
}

float besideOthers(float open)
{
    return 1.0 - ContactShade * (1.0 - open);
}

float sunShare(vec3 normal, vec3 shade)
{
#if GROUND
    return shade.r;
#else
    return sunlit(normal);
#endif
}

// How much of all light is left in the nook where this point lies.
vec3 openness(vec3 normal, vec3 shade)
{
#if GROUND
    return vec3(besideOthers(shade.g));
#else
    float low = clamp(1.2 * (1.0 - inBounds.y), 0.0, 1.0);
    float open = 1.0 - footShade * low * mix(0.4, 1.0, low * low);
#if FURNITURE
    open *= besideOthers(shade.b) * mix(WallLight, LedgeLight, normal.y * abs(normal.y));
#else
    open *= mix(RimLight, 1.0, smoothstep(0.1, 0.8, dot(normal, towardsViewer)));
#endif
    return open * (1.0 - Bounce * (1.0 - open));
#endif
}

// 1 under the lamp, falling away towards the picture's corners.
float inPool()
{
    vec2 away = (onScreen - PoolCentre) * PoolNarrowing;
    float spread = 1.0 / (1.0 + dot(away, away));
    return spread * spread;
}

// Pieces are lit alike wherever they lie, so that a tint on one means something.
vec3 lamplight(float pool)
{
    vec3 pooled = mix(DuskLight, PoolLight, pool);
#if GROUND
    return mix(vec3(1.0), pooled, vignette);
#elif FURNITURE
    return FurnitureLight * mix(vec3(1.0), pooled, vignette * FurnitureInPool);
#else
    return PieceLight * (1.0 + dot(inBounds - 0.5, PieceSheen));
#endif
}

vec3 surroundings(vec3 direction)
{
#if ENVIRONMENT
    return reflection;
#else
    return ambientFrom(direction);
#endif
}

// Gloss is seen from the camera's place: parallel lines of sight would give a flat face one lifeless tone.
vec3 gloss(vec3 normal, float polish, vec3 sun)
{
    vec3 towardsEye = normalize(eye - worldPosition);
    float roughness = max(1.0 - polish, SharpestGlint);
    float spread = roughness * roughness * roughness * roughness;
    float alignment = max(dot(normal, normalize(towardsSun + towardsEye)), 0.0);
    float falloff = alignment * alignment * (spread - 1.0) + 1.0;
#if FURNITURE
    float bend = 0.0; // On a long bevel thinner than a pixel, a glint breaks up into white streaks.
#else
    float bend = length(fwidth(normal));
#endif
    vec3 glint = sun * min(Reflectance * 0.25 * spread / (falloff * falloff), FlatGlint + 4.0 * bend);

    float grazing = 1.0 - max(dot(normal, towardsEye), 0.0);
    grazing *= grazing;
    float mirrored = mix(Reflectance, polish * 0.5, grazing * grazing);
    return glint + surroundings(reflect(-towardsEye, normal)) * mirrored * reflectionIntensity;
}

// All three channels are eased alike, so that ivory stays ivory however brightly it is lit.
vec3 toScreen(vec3 light)
{
    light *= Exposure;
    float peak = max(max(light.r, light.g), max(light.b, Shoulder));
    float excess = peak - Shoulder;
    return sqrt(light * ((Shoulder + excess / (1.0 + excess / (1.0 - Shoulder))) / peak));
}

void main()
{
    vec4 texel = texture(colorMap, mapUv, Sharpening);
    vec3 albedo = texel.rgb * texel.rgb * itemTint;
#if DETAIL
    vec3 grain = texture(detailMap, mapUv * detailTiling).rgb;
    grain /= max(meanGrain, 0.01);
    albedo *= mix(vec3(1.0), grain * grain, detailStrength);
#endif

    vec3 normal = normalize(worldNormal);
    vec3 shade = texture(shadeMap, onScreen * 0.5 + 0.5).rgb;
    float sunny = sunShare(normal, shade);
#if NORMAL_MAP
    normal = bumped(normal);
#endif

    vec3 sun = sunLight * max(dot(normal, towardsSun), 0.0) * mix(1.0, sunny, shadowStrength);
    float pool = inPool();
#if GROUND
    albedo += NapSheen * (vignette * pool * max(albedo.r, max(albedo.g, albedo.b)));
#endif
    vec3 light = albedo * (sun + ambientFrom(normal));
#if GLOSSY
    light += gloss(normal, smoothness * mix(1.0, texel.a, smoothnessFromAlpha), sun);
#endif
    light *= openness(normal, shade) * lamplight(pool);
    pixel = vec4(toScreen(light), 1.0);
}
