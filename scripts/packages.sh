# Sourced by play.sh and test.sh.

# Names the Debian packages among the arguments that are missing, and installs only those.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        [[ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

GAME_PACKAGES=(fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji libfontconfig1 libgl1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
TEST_PACKAGES=(xvfb xauth xdotool libgl1-mesa-dri libglx-mesa0)
