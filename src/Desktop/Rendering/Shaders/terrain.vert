layout(location = 0) in vec3 position; // the corner's place in its chunk, in steps
layout(location = 4) in vec4 chunk;    // first cell in x and z, cells to a step, the range at which the next level takes over

uniform sampler2D heights;
uniform vec4 grid;   // where cell 0, 0 lies, and the size of a cell
uniform vec2 extent; // cells along a side, and the height below which the ground is drawn flat
uniform vec4 tint;

out vec2 vUv;
out vec4 vHaze;
out vec3 vTint;
#ifdef DETAILED
out vec3 vDetail;
uniform vec2 detailScale;
uniform float detailRange;
#endif
#ifdef SHADOWED
out vec3 vShadow;
#endif

float heightAt(vec2 cell)
{
#ifdef ENDLESS
    cell = mod(cell, extent.x);
#endif
    return max(texelFetch(heights, ivec2(cell), 0).r, extent.y);
}

void main()
{
    vec2 cell = chunk.xy + position.xz * chunk.z;
    vec3 place = grid.xyz + vec3(cell.x, 0.0, cell.y) * grid.w;

    // Towards the end of its range a corner sinks onto the next coarser mesh, so levels meet without cracks or pops.
    vec2 odd = mod(position.xz, 2.0) * chunk.z;
    float coarse = 0.5 * (heightAt(cell - odd) + heightAt(cell + odd));
    place.y += mix(heightAt(cell), coarse, saturate((length(place.xz) / chunk.w - 0.79) * 5.0));

    vUv = cell / extent.x;
    vHaze = hazeBefore(place);
    vTint = tint.rgb * daylight;
#ifdef DETAILED
    vDetail = vec3(vUv * detailScale, saturate(2.0 - 2.0 * length(place) / detailRange));
#endif
#ifdef SHADOWED
    vShadow = shadowPlace(place);
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
